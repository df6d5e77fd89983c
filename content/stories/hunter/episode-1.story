story: Hunter's Story
episode: TheLastBite
languages: en-us, pt-br

@bg LakeShore
@music Everyday
@fashion Casual
Narrator (big): Episode 1^The Last Bite
| Episódio 1^O Último Pedaço
Narrator: By September, Gran was sending postcards from the sea, and I had nothing left to mend but books.
| Em setembro, a vovó já mandava postais do mar, e eu não tinha mais nada para consertar além de livros.
Narrator: I take back nothing about June. But I hadn't signed anything, either. I've sworn off signing things.
| Não me arrependo de nada do que fiz em junho. Mas também não assinei nada. Tomei birra de assinar coisas.
Narrator: And something was nagging me. Lanterns went home from Veilmoore every night now. One tower hadn't shifted a brick.
| E algo me incomodava. Toda noite alguma lanterna de Veilmoore voltava para casa. Só a torre não mexia um tijolo.
Narrator: Under-tens, Saturdays at eight, its keeper once told me. I happened to be passing, by two buses.
| Sub-dez, sábado às oito, o guardião tinha me dito certa vez. Por acaso eu passava por lá, depois de dois ônibus.
@music HunterTheme
Narrator: Fourteen children were hurtling along the shore. He stood among them like a fence post in a flood.
| Catorze crianças disparavam pela margem. Ele ficava no meio delas como um poste numa enchente.
Hunter (Surprise): Books. You're at my work.
| Livros. Você está no meu trabalho.
Me (Joy): You came to mine, with a rope. You're very hard to find lately, for a man who keeps a tower.
| Você foi ao meu, e levou corda. Anda bem difícil de achar, para quem toma conta de uma torre.
Narrator: He looked glad, and then as though glad were something he'd been told to cut down on.
| Ele fez cara de contente e, logo depois, de quem foi aconselhado a maneirar no contentamento.
Hunter: Need somebody on the tape. Other end's tied to a tree. Tree's been doing it alone.
| Preciso de alguém na fita. A outra ponta fica amarrada numa árvore. A árvore tem feito tudo sozinha.
@sound Footsteps
Narrator: So I held the tape. The smallest girl, Bea, was last by half a field, and slowed down to cry.
| Então segurei a fita. A menorzinha, Bea, vinha meio campo atrás de todos e diminuiu o passo para chorar.
Hunter: Bea. Where's the race end?
| Bea. Onde acaba a corrida?
Narrator: "Three steps after the line," wept Bea, and did them. He wrote her time down as carefully as the winner's.
| "Três passos depois da linha", soluçou Bea, e deu os três. Ele anotou o tempo dela com o mesmo cuidado que o do vencedor.
Narrator: Afterward we sat on the jetty. His sandwich had five bites in it. He took four.
| Depois sentamos no trapiche. O sanduíche dele dava cinco mordidas. Ele deu quatro.
Narrator: He left an inch of tea. His bag fell open on three thrillers, each with a bus ticket one page from the end.
| Deixou um dedo de chá. Na bolsa aberta havia três romances policiais, cada um com um bilhete de ônibus na penúltima página.
? h1_notice Me (thinking): Once is a habit. This is a system.
| Uma vez é mania. Isso já é um sistema.
* Ask who did it, in the thrillers.
| Perguntar quem é o assassino.
  Hunter: Don't know. Got a feeling about the nephew.
  | Não sei. Desconfio do sobrinho.
  Me (Surprise): In all three?
  | Nos três?
* Eat the last bite myself.
| Comer eu mesma o último pedaço.
  Narrator: He watched it go down as if I had swallowed a wasp. Then he looked at his phone, and breathed again.
  | Ele me viu engolir como se fosse uma vespa. Depois olhou o celular e voltou a respirar.
  Hunter (Worry): Doesn't count if it's you. I think.
  | Se for você, não conta. Acho.
Hunter: You notice things.
| Você repara nas coisas.
Me: People bring me books and say they don't know how it happened. I can always see how it happened.
| As pessoas me trazem livros dizendo que não sabem como aconteceu. Eu sempre vejo como aconteceu.
? h1_shoe Hunter: Same. You come down hard on your left. Like you're still testing the ice.
| Eu também. Você pisa pesado com o esquerdo. Como se ainda testasse o gelo.
* Say I'm fine.
| Dizer que estou bem.
  Hunter: Bea says that. Right before she throws up.
  | A Bea também diz. Logo antes de vomitar.
$ Ask him to show me how to stand.
| Pedir que me ensine a ficar de pé.
  bubble: A private lesson, and two very careful hands.
  | Uma aula particular e duas mãos muito cuidadosas.
  Narrator: He knelt and retied both my shoes. Then he stood behind me, and asked before he touched my shoulders.
  | Ele se ajoelhou e refez os meus dois laços. Depois parou atrás de mim e pediu licença antes de tocar meus ombros.
  Hunter: These don't hold anything up. You can put them down. More. Now lean till you think you'll fall.
  | Eles não sustentam nada. Pode baixar. Mais. Agora incline até achar que vai cair.
  Me (Worry): And then?
  | E depois?
  Hunter: Then a foot turns up. That's all running is. Or I do.
  | Aí aparece um pé. Correr é só isso. Ou apareço eu.
  Narrator: I leaned. No foot turned up. I may not have sent for one. His forearm came across me like a rail, warm through the sleeve.
  | Inclinei. Não apareceu pé nenhum. Talvez eu não tenha chamado. O braço dele me amparou como um corrimão morno.
  Hunter (Flirt): That was terrible. Go again.
  | Foi péssimo. De novo.
@bg StreetNight
@music Romance
Narrator: Somehow it took all day to walk me home. He carried the tape, the cones and most of the silence.
| Não sei como, levou o dia todo para me deixar em casa. Ele carregou a fita, os cones e quase todo o silêncio.
Narrator: I was in the middle of a sentence when I found that I was saying it alone.
| Eu estava no meio de uma frase quando percebi que falava sozinha.
Narrator: He had stopped at the lamp post, ten meters from Mrs. Pell's steps. I could go to him, but that only moves the tape.
| Ele tinha parado no poste, a dez metros da escada da Sra. Pell. Eu podia ir até lá, mas isso só muda a fita de lugar.
Hunter (Sadness): This is me.
| Eu fico aqui.
Me (Worry): It's not just the race, is it? You don't finish anything.
| Não é só a corrida, é? Você não termina nada.
Hunter: Sentences, sometimes. Short ones.
| Frases, às vezes. As curtas.
@music Mystery
@sound Engine
Narrator: The number nine bus came around the corner. He turned and watched it all the way down the street, like a man counting change.
| O ônibus da linha nove dobrou a esquina. Ele se virou e o acompanhou até o fim da rua, como quem confere o troco.
Narrator: It tooted. Something in his back let go.
| O ônibus buzinou. Alguma coisa nas costas dele se soltou.
Me: I mended a whole town last winter. I'm told I was tactful.
| No inverno passado eu consertei uma cidade inteira. Dizem que tive tato.
Hunter (Worry): I was there. I'm asking you to leave this one. It isn't broken, Books.
| Eu vi. Estou pedindo para não consertar isto. Não está quebrado, Livros.
Narrator (center): "It's holding something up."
| "Está segurando uma coisa."
@end
