story: Victor's Story
episode: RoadTest
languages: en-us, pt-br

@bg Garage
@music Everyday
@fashion Vintage
Narrator (big): Episode 3^Road Test
| Episódio 3^Teste de Estrada
@outfit Victor Casual
Victor (Surprise): You've dressed to match the upholstery. The Patient will start expecting it, and then I'll have to buy a hat.
| Você veio combinando com o estofado. O Paciente vai ficar mal-acostumado, e eu vou ter que comprar um chapéu.
Me (Joy): You said it was a clinical trial.
| Você disse que era um ensaio clínico.
Victor: It is. Everything that could rattle is back in. If the noise exists, it's in there now, and I need fresh ears.
| E é. Tudo o que podia chacoalhar voltou ao lugar. Se o barulho existe, está aí dentro, e preciso de ouvidos novos.
Victor (Worry): Also, you yawned on the telephone in a way that I didn't care for. But that's unrelated.
| Além disso, você bocejou ao telefone de um jeito que não me agradou. Mas uma coisa não tem a ver com a outra.
@bg Car
@music VictorTheme
@sound Engine
Me: What am I listening for?
| O que eu tenho que escutar?
Victor: Anything. Once around the lake, twelve miles. The top road. It's flat, and there's no view to distract us.
| Qualquer coisa. Uma volta no lago pela estrada de cima, dezenove quilômetros. É plana e não tem vista para distrair.
Narrator: I listened. The coupé ran like a cat being stroked. I have never been so sorry to hear nothing wrong.
| Escutei. O cupê ronronava como gato no colo. Nunca lamentei tanto não ouvir nada de errado.
? v3_hear Victor (Worry): Well?
| E então?
* Tell him the truth.
| Dizer a verdade.
  Me (Sadness): It's perfect, Victor. I'm so sorry.
  | Está perfeito, Victor. Sinto muito.
  Victor (Sadness): Thank you. People generally soften it.
  | Obrigado. As pessoas costumam dourar a pílula.
* Invent a small rattle.
| Inventar um barulhinho.
  Me (Worry): There might be a sort of tick? On the left?
  | Talvez tenha um tique-tique? Do lado esquerdo?
  Victor (Joy): That's your fingernail on the door. It's the kindest bad data I've ever been given.
  | É a sua unha na porta. É o dado falso mais gentil que já me deram.
Me: I'll keep trying. It's just that this seat is so warm.
| Vou continuar tentando. É que este banco é tão quentinho.
if v2_ask
  0:
    Victor: You once asked me for a date, not a number. When did you last wake up less tired than you lay down?
    | Uma vez você me pediu uma data, não uma quantidade. Quando foi que você acordou menos cansada do que deitou?
  1:
    Victor: How long since you woke up less tired than you lay down?
    | Há quanto tempo você não acorda menos cansada do que deitou?
Me (Sadness): I'm not tired. I have busy nights, that's all. I'm listening. I'm listening to the...
| Não estou cansada. Só tenho noites movimentadas. Estou escutando. Estou escutando o...
@music Wonder
Narrator (dream): No pier. No boat. Nowhere I had to be. Just a long brown hum, and something heavy laid over my knees.
| Nem cais, nem barco. Nenhum lugar aonde ir. Só um zumbido longo e morno, e algo pesado sobre os meus joelhos.
@music Romance
Me (Surprise): I wasn't asleep. Who moved the sun? Is this your coat?
| Eu não estava dormindo. Quem mexeu no sol? Este casaco é seu?
Victor: It was in the way. I said it would take half an hour, and I'm afraid it's been three and a half.
| Estava atrapalhando. Eu disse que levaria meia hora, e receio que tenham sido três e meia.
Me (Surprise): The dial says a hundred and eight miles. Victor, that's nine times around the lake.
| O painel marca cento e setenta e um quilômetros. Victor, são nove voltas no lago.
Victor (Worry): I thought I heard something. Near the boathouse. I wanted to be sure.
| Achei que tinha ouvido alguma coisa. Perto da casa de barcos. Quis ter certeza.
Narrator: It was the first lie I had heard him tell. This was a man who corrected his own parking tickets upward.
| Era a primeira mentira que eu ouvia dele. Logo ele, que avisa o garçom quando a conta vem a menos.
Me: And how long did I take to drop off?
| E quanto tempo eu levei para pegar no sono?
Victor (Joy): Fourteen minutes. I made a note.
| Catorze minutos. Eu anotei.
@sound Heartbeat
Me (Surprise, thinking): A coat on my knees. A figure in minutes. Oh, Victor. Your father was an old fraud.
| Um casaco nos joelhos. Um número em minutos. Ah, Victor. O seu pai era um velho trapaceiro.
@bg LakeShoreNight
Narrator: We ran out of gas and coasted down to the shore. Even that, the car did beautifully.
| A gasolina acabou, e descemos na banguela até a margem. Até isso o carro fez com perfeição.
? v3_wait Victor: The tow truck says forty minutes. I'd like it known that I have never used this as a technique.
| O guincho pediu quarenta minutos. Que fique claro que eu nunca usei isso como tática.
* Skim stones with him.
| Jogar pedrinhas na água com ele.
  Narrator: He chose flat ones for me, but wouldn't throw any himself. He stood between me and the water the whole time.
  | Ele escolhia as mais achatadas para mim, mas não jogou nenhuma. Ficou o tempo todo entre mim e a água.
$ Share the coat. Ask about box seven.
| Dividir o casaco. Falar do campo sete.
  bubble: He is off duty, the night is cold, and there is only one coat.
  | Ele está de folga, a noite esfriou e só há um casaco.
  Narrator: We sat on the warm hood with a sleeve each. I hummed a bit, on purpose.
  | Sentamos no capô morno, uma manga para cada um. Cantarolei um pouco, de propósito.
  Victor (Surprise): You read it. I used a very good eraser.
  | Você leu. E eu usei uma borracha ótima.
  Me (Flirt): You press too hard when you mean it. What did you put in the end?
  | Você aperta o lápis quando é sincero. O que escreveu, afinal?
  Victor (Flirt): "See attached." There are four pages. I could summarize.
  | "Vide anexo." São quatro páginas. Posso resumir.
  Narrator: The summary was thorough. His glasses got in the way, and his hand was cold on my cheek, and I had no complaints.
  | O resumo foi minucioso. Os óculos atrapalharam, a mão dele estava fria no meu rosto, e eu não tive do que reclamar.
  Me (Joy): I have some questions about page three.
  | Fiquei com umas dúvidas na página três.
@music Sorrow
Victor (Sadness): That was the last test, you know. Either it was never there, or I've mended it without ever hearing it.
| Era o último teste, sabe? Ou ele nunca existiu, ou eu o consertei sem nunca ter ouvido.
Victor: There's a collector in the city. I told myself that if tonight was negative, I'd let him have it.
| Tem um colecionador na capital. Prometi a mim mesmo que, se hoje desse negativo, o carro seria dele.
Me (Worry): You can't. Victor, I think that your father...
| Não faça isso. Victor, eu acho que o seu pai...
Victor (Worry): Think, or know? I can't have another theory, ****. I've had so many.
| Acha ou sabe? Não aguento mais uma teoria, ****. Já tive tantas.
Me (thinking): Then I'll get him proof. There's one place in that book I haven't looked, and it's glued down.
| Então vou arranjar uma prova. Só há um lugar naquele livro onde eu não olhei, e está colado.
@end
