story: Hunter's Story
episode: TenMeters
languages: en-us, pt-br

@bg Market
@music Wonder
@fashion Urban
Narrator (big): Episode 2^Ten Meters
| Episódio 2^Dez Metros
Narrator: After the masquerade I wanted pockets and flat shoes. In one of the pockets I had an afternoon's work at the library.
| Depois do baile, eu só queria bolsos e sapato baixo. Num dos bolsos levava uma tarde inteira de biblioteca.
@bg Tower
@music HunterTheme
@outfit Hunter Keeper
@sound Wind
Hunter: Twenty-six minutes. You've been practicing.
| Vinte e seis minutos. Andou treinando.
Me (Worry): I've been reading about you. I thought I should say so before I got my breath back.
| Andei lendo sobre você. Achei melhor avisar antes de recuperar o fôlego.
Narrator: He went on pegging wet pages to a line. He does them by the corners, like somebody's best shirts.
| Ele continuou pendurando páginas molhadas no varal. Prende pelos cantos, como as camisas boas de alguém.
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
Me: They all print the same photograph. Everyone looks at your feet. But your head's turned. You're looking at the stand.
| Todos publicam a mesma foto. Todo mundo olha os seus pés. Mas a cabeça está virada. Você olha para a arquibancada.
Narrator: He ran out of pegs. He stood there holding somebody's page.
| Os pregadores acabaram. Ele ficou parado, segurando a página de alguém.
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
* Take the page and peg it up for him.
| Pegar a página e pendurá-la por ele.
  Narrator: I used a bobby pin. We stood and watched it drip.
  | Usei um grampo de cabelo. Ficamos os dois vendo a folha pingar.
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
Hunter (Worry): Six years. They wrote a paper on her. First night I woke up here, I saw this tower and thought, so that's the price. Fine.
| Seis anos. Virou artigo científico. Na primeira noite aqui, vi esta torre e pensei: então o preço é esse. Fechado.
Hunter (Worry): Only she never said finish what. So I don't risk it. Go on, Books. Tell me it doesn't work like that.
| Só que ela não disse terminar o quê. Então não arrisco. Vai, Livros. Diz que não é assim que funciona.
Narrator (center): I had bought three people back with dreams.^Who was I to tell him that?
| Eu já tinha resgatado três pessoas com sonhos.^Quem era eu para dizer isso?
@end
