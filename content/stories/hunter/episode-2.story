story: Hunter's Story
episode: TenMeters
languages: en-us, pt-br

@bg Market
@music Wonder
@fashion Urban
Narrator (big): Episode 2^Ten Meters
| Episódio 2^Dez Metros
Narrator: The gondolier put me ashore at the market. I had flat shoes, and an afternoon's work at the library in my pocket.
| O gondoleiro me deixou no mercado. Eu estava de sapato baixo e levava no bolso uma tarde inteira de biblioteca.
Narrator: A vineyard lifted off its hook and set out for somebody's second thoughts. Behind it, the tower sat tight.
| Um vinhedo se soltou do gancho e partiu atrás de alguém que tinha mudado de ideia. Ao fundo, a torre nem se mexia.
@bg Tower
@music HunterTheme
@outfit Hunter Keeper
@sound Wind
Hunter: Eighteen minutes. You've been practicing.
| Dezoito minutos. Andou treinando.
if h1_shoe
  0:
    Hunter: Still coming down hard on your left, though. "Fine," you said.
    | Mas ainda pisa forte com a esquerda. "Estou bem", você disse.
  1:
    Hunter (Flirt): Leaning now, too. Told you a foot turns up.
    | E agora se inclina. Eu disse que o pé aparece.
Me (Worry): I've been reading about you. I thought I should say so before I got my breath back.
| Andei lendo sobre você. Achei melhor avisar antes de recuperar o fôlego.
Narrator: There are no pages to catch anymore. He had washed all the shoes that used to hold them down, and was pinning them on a line.
| Não há mais páginas para pegar. Ele tinha lavado todos os tênis que serviam de peso e os pendurava no varal.
Hunter: Papers had three reasons. Go on. Pick one.
| Os jornais deram três motivos. Vai. Escolhe um.
? h2_guess Me (thinking): The Courier said hamstring. The Post said bribe. The Sunday one got a psychologist.
| O Correio falou em lesão. A Gazeta, em suborno. O de domingo chamou um psicólogo.
* The hamstring.
| A lesão.
  Hunter: Never felt better in my life. Could have gone around again.
  | Nunca me senti tão bem na vida. Dava para dar outra volta.
* You were afraid of winning.
| Você teve medo de vencer.
  Hunter (Joy): Liked that one. Had a diagram. No. I wanted it so much my teeth hurt.
  | Gostei dessa. Tinha gráfico. Não. Eu queria tanto que doíam os dentes.
* None of them.
| Nenhum dos três.
  Hunter (Surprise): That wasn't on the list.
  | Essa não estava na lista.
Me: They all print the same photograph. Everyone looks at your feet. But your head's turned. You're looking at the stands.
| Todos publicam a mesma foto. Todo mundo olha os seus pés. Mas a cabeça está virada. Você olha para a arquibancada.
Narrator: He ran out of clothespins. He stood there holding a wet shoe.
| Os pregadores acabaram. Ele ficou parado, com um tênis molhado na mão.
Hunter: Put your ear to the wall. Lower. There.
| Encosta o ouvido na parede. Mais embaixo. Aí.
@sound Heartbeat
Narrator (dream): Forty thousand people, set hard. And down among them, one thread of a voice with no breath behind it. "Go on, baby."
| Quarenta mil pessoas, cristalizadas. E lá no meio, um fio de voz sem fôlego nenhum. "Vai, meu filho."
@music Sorrow
Hunter: Row C. They let her bring the wheelchair down. She weighed what Bea weighs.
| Fileira C. Deixaram descer com a cadeira de rodas. Ela pesava o que a Bea pesa.
@item Stopwatch
Narrator: He turned his own watch over and over. She had timed every race he ran, he said, since the egg-and-spoon.
| Ele virava e revirava o próprio cronômetro. Ela tinha marcado todas as corridas dele, contou, desde a do ovo na colher.
@item off
Hunter: Doctors said March. She said, final's in July. They said, Mrs. Woods. She said, July.
| Os médicos disseram março. Ela disse: a final é em julho. Eles disseram: Sra. Woods. Ela disse: julho.
Hunter (Sadness): She'd turned down more treatment. Night before, she says, I'll just see you finish. Then I can go.
| Tinha recusado mais tratamento. Na véspera ela fala: só quero ver você terminar. Aí eu posso ir.
Hunter (Sadness): Meant it nicely.
| Falou com carinho.
Me (Sadness): Oh, Hunter.
| Ah, Hunter.
Hunter: Didn't think about it. Came off the bend, clear track. Looked over. She had her thumb on the button.
| Eu nem pensei. Saí da curva, pista livre. Olhei para o lado. Ela estava com o dedo no botão.
Hunter (Sadness): And she looked so ready.
| E parecia tão pronta.
Narrator: Eleven men had run around him. He remembered that one of them said sorry.
| Onze homens desviaram dele. Ele lembrava que um pediu desculpas.
@music Romance
? h2_after Me (Sadness, thinking): That's more words than I have heard from him in all, and he's shaking as if he had run them.
| Nunca o ouvi dizer tantas palavras, e ele treme como se tivesse corrido cada uma.
* Take the shoe and hang it up for him.
| Pegar o tênis e pendurá-lo por ele.
  Narrator: I tied it on by the laces. We stood and watched it drip.
  | Amarrei pelo cadarço. Ficamos os dois vendo o tênis pingar.
$ Coach him through it.
| Ser a treinadora dele.
  bubble: He talks everyone else across the line. Somebody should do it for him.
  | Ele ampara todo mundo na chegada. Alguém devia fazer isso por ele.
  Me: Hands on your head. Breathe out longer than you breathe in.
  | Mãos na cabeça. Solte o ar por mais tempo do que puxa.
  Narrator: He did it, from habit. It left him wide open, so I walked in and put my arms around as much as I could.
  | Ele obedeceu, por hábito. Ficou todo aberto, então eu entrei e abracei o quanto coube.
  Hunter (Surprise): That's not in the drill.
  | Isso não faz parte do exercício.
  Me (Flirt): It's a new method. What's your left hand doing?
  | É um método novo. O que a sua mão esquerda está fazendo?
  Narrator: It was coming down, slowly, to the back of my head. Then the right. His beard caught in my hair, and he left it there.
  | Estava descendo, devagar, até a minha nuca. Depois a direita. A barba enroscou no meu cabelo, e ele a deixou ficar.
  Hunter (Flirt): You'll have to be the one who stops. I'm no good at it.
  | Quem vai ter que encerrar é você. Eu não sou bom nisso.
Me (Sadness): How long did she have, afterward?
| Quanto tempo ela ainda teve, depois?
Hunter (Surprise): Have?
| Teve?
@music Mystery
Hunter: She drives the number nine.
| Ela dirige o ônibus da linha nove.
Me (Surprise): She's alive?
| Ela está viva?
Hunter (Worry): Seven years. They wrote a paper on her. First night I woke up here, I saw this tower and thought, so that's the price. Fine.
| Sete anos. Virou artigo científico. Na primeira noite aqui, vi esta torre e pensei: então o preço é esse. Fechado.
Hunter (Worry): Only she never said finish what. So I don't risk it. And then you fixed the book, and now things go back.
| Só que ela não disse terminar o quê. Então não arrisco. Aí você consertou o livro, e agora as coisas voltam.
Me (Sadness): If they're wanted. Oh, no.
| Se alguém as quiser. Ah, não.
Hunter (Sadness): So I come up here every night and don't want it. Hardest training I ever did. Go on. Tell me it doesn't work like that.
| Então subo aqui toda noite para não querer. Nunca treinei tão pesado. Vai. Diz que não é assim que funciona.
Narrator (center): I was once bought with a river.^Who was I to tell him that?
| Eu mesma fui comprada com um rio.^Quem era eu para dizer isso?
@end
