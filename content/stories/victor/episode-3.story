story: Victor's Story
episode: RoadTest
languages: en-us, pt-br

@bg Garage
@music Everyday
@fashion Vintage
Narrator (big): Episode 3^Road Test
| Episódio 3^Teste de Estrada
@outfit Victor Casual
Victor (Surprise): The woman from the brochure again. He'll start expecting it, you know, and then I'll have to buy a hat.
| A moça do catálogo de novo. Ele vai ficar mal-acostumado, e eu vou ter que comprar um chapéu.
Me (Joy): You said it was a clinical trial.
| Você disse que era um ensaio clínico.
Victor: It is. Everything that could rattle is back in. If the noise exists, it's in there now, and I need fresh ears.
| E é. Tudo o que podia chacoalhar voltou ao lugar. Se o barulho existe, está aí dentro, e preciso de ouvidos novos.
Victor (Worry): Also you've been gray since the business with Tobias, and I'm no longer allowed to prescribe for you.
| Além disso, você anda abatida desde a história do Tobias, e eu não posso mais lhe receitar nada.
@bg Car
@music VictorTheme
@sound Engine
Me: What am I listening for?
| O que eu tenho que escutar?
Victor: Anything. Once around the lake, twelve miles. It's the only flat road, and one needn't look at the water.
| Qualquer coisa. Uma volta no lago, dezenove quilômetros. É a única estrada plana, e não é preciso olhar para a água.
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
Me: I'll keep trying. It's just that you've mended the heater.
| Vou continuar tentando. É que você consertou o aquecedor.
Victor: How long since you slept without having to go somewhere?
| Há quanto tempo você não dorme sem ter que ir a algum lugar?
Me (Sadness): I'm not tired. I lie there till three with my shoes on, that's all. I'm listening. I'm listening to the...
| Não estou cansada. Só fico deitada de sapato até as três. Estou escutando. Estou escutando o...
@music Wonder
Narrator (dream): No pier. No boat. Nobody wanting anything back. Just a long brown hum, and something heavy laid over my knees.
| Nem cais, nem barco. Ninguém cobrando nada. Só um zumbido longo e morno, e algo pesado sobre os meus joelhos.
@music Romance
Me (Surprise): I wasn't asleep. Why are there stars? Is this your coat?
| Eu não estava dormindo. Por que tem estrelas? Este casaco é seu?
Victor: It was in the way. I said we'd be back by six, and I'm afraid it's ten past nine.
| Estava atrapalhando. Eu disse que voltaríamos às seis, e receio que sejam nove e dez.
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
Narrator: We ran out of gas by the jetty. It was the first thing that had ever been wrong with the car.
| A gasolina acabou perto do trapiche. Foi o primeiro defeito que aquele carro teve na vida.
? v3_wait Victor: The tow truck says forty minutes. I'd like it known that I have never used this as a technique.
| O guincho pediu quarenta minutos. Que fique claro que eu nunca usei isso como tática.
* Skim stones with him.
| Jogar pedrinhas na água com ele.
  Narrator: He chose flat ones for me, but wouldn't throw any himself. He stood between me and the water the whole time.
  | Ele escolhia as mais achatadas para mim, mas não jogou nenhuma. Ficou o tempo todo entre mim e a água.
$ Share the coat. Ask about box seven.
| Dividir o casaco. Falar do campo sete.
  bubble: He isn't your doctor any more, and there is only one coat.
  | Ele não é mais seu médico, e só há um casaco.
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
Victor: There's a collector in the city. I told myself that if tonight was negative, I'd let him have it in the new year.
| Tem um colecionador na capital. Prometi a mim mesmo que, se hoje desse negativo, o carro seria dele no ano que vem.
Me (Worry): You can't. Victor, I think that your father...
| Não faça isso. Victor, eu acho que o seu pai...
Victor (Worry): Think, or know? I can't have another theory, ****. I've had so many.
| Acha ou sabe? Não aguento mais uma teoria, ****. Já tive tantas.
Me (thinking): Then I'll get him proof. There's one place in that book I haven't looked, and it's glued down.
| Então vou arranjar uma prova. Só há um lugar naquele livro onde eu não olhei, e está colado.
@end
