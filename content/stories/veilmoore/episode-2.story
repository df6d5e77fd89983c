story: Veilmoore
episode: TheLanternMarket
languages: en-us, pt-br

@bg BedroomNight
@music Mystery
Narrator (big): Episode 2^The Lantern Market
| Episódio 2^O Mercado das Lanternas
Nara (Sadness, dream): It's that time, passenger. Who could you...
| Chegou a hora, passageira. Quem não faria...
Me (Anger, dream): I'm not answering that. Ever again.
| Não respondo a isso. Nunca mais.
Nara (dream): Good for you. Then the loosest knot goes first.
| Faz muito bem. Então cai primeiro a do nó mais frouxo.
@bg Bindery
@music Everyday
@sound ShopBell
Narrator: I came to work with the second feather in my pocket, and no idea whose it was. The stove was roaring, as always.
| Cheguei ao trabalho com a segunda pena no bolso, sem ideia de quem era. O fogão a carvão rugia, como sempre.
Tobias: Late.
| Atrasada.
Me (Joy): You know who I am!
| O senhor sabe quem eu sou!
Tobias: Yes. Late.
| Sei. A atrasada.
Narrator: Tobias spends about forty words a day. He took me on at eighteen, when I knocked to ask for directions.
| Tobias gasta umas quarenta palavras por dia. Ele me contratou aos dezoito, quando bati à porta para pedir informação.
Tobias (Worry): Something to show you. Don't make a noise.
| Tenho uma coisa para mostrar. Sem escândalo.
Narrator: Under a sheet lay the shop sign, freshly blacked. His name, in gold. After it an ampersand, and mine in chalk.
| Sob um lençol estava a placa da loja, recém-pintada de preto. O nome dele, em ouro. Depois um "&", e o meu, a giz.
Tobias: Partners. Half. You're better than me at spines.
| Sócios. Meio a meio. Você é melhor que eu em lombadas.
? e2_partner Me (Surprise, thinking): Eight years I've looked up at that sign every morning, and measured the gap.
| Há oito anos olho para essa placa toda manhã e meço o espaço que sobra.
* Make a noise.
| Fazer um escândalo.
  Narrator: It was mostly vowels. A pigeon left the roof.
  | Saíram quase só vogais. Um pombo abandonou o telhado.
  Tobias (Joy): Thought you might.
  | Imaginei.
* Answer in his own language.
| Responder na língua dele.
  Me (Joy): Spacing's good.
  | Bom espaçamento.
  Tobias (Joy): No need to gush.
  | Não precisa se derreter.
Narrator: I slipped out the back and called Juno, who knew me, and my grandmother, who knew me and was busy.
| Escapei pelos fundos e liguei para a Juno, que se lembrava de mim, e para a vovó, que se lembrava e estava ocupada.
@call Victor
Victor: ****, twenty-six, medically impossible. Why do you ask?
| ****, vinte e seis anos, uma impossibilidade médica. Por que a pergunta?
Me (Worry): I'm going through everyone it could be. I'm running out.
| Estou conferindo todo mundo que poderia ser. A lista está acabando.
Victor (Worry): When did your landlady go? Not at breakfast. You said she was holding sherry.
| Quando foi que a sua senhoria esqueceu? Não foi no café da manhã. Você falou em licor.
Me (Surprise): Sundown. It doesn't happen until sundown.
| Ao pôr do sol. Só acontece ao pôr do sol.
@call off
@music Sorrow
Narrator: Through the doorway I could see him warming the gilder's knife. The light on the floor had already gone orange.
| Pela porta, eu o via preparando a faca de dourar. A luz no chão já estava alaranjada.
? e2_gold Me (Sadness, thinking): Eight Christmases, and he still signs the card with his last name. The loosest knot.
| Oito Natais juntos, e ele assina o cartão com o sobrenome. O nó mais frouxo.
* Say thank you while he can hear it.
| Agradecer enquanto ele pode ouvir.
  Me (Sadness): Tobias. I only wanted the way to the station. Thank you for not telling me.
  | Tobias. Eu só queria saber onde era a estação. Obrigada por não ter dito.
  Tobias: It was a bad train.
  | O trem nem era bom.
$ Ask to lay the gold with him.
| Pedir para aplicar o ouro com ele.
  bubble: One last lesson, and more words than he has ever spent on you.
  | Uma última lição, e mais palavras do que ele já gastou com você.
  Narrator: Gold leaf is so thin that you can't speak near it. You move it by breathing. We bent over the board together.
  | A folha de ouro é tão fina que não se pode falar perto dela. Move-se com o sopro. Nós nos curvamos sobre a tábua.
  Narrator: He laid, I burnished. Then he turned his head aside, so as not to disturb the leaf.
  | Ele assentava, eu brunia. Então ele virou o rosto, para não agitar a folha.
  Tobias: Never had children. Didn't think I should be trusted with one.
  | Nunca tive filhos. Achei que não deviam me confiar um.
  Tobias (Joy): Then one knocked.
  | Aí uma bateu à porta.
  Narrator: I breathed wrong. A whole sheet of gold went up and hung in the last of the sun, and he let it go without a word.
  | Respirei errado. Uma folha inteira de ouro subiu e pairou no resto de sol, e ele a deixou ir sem reclamar.
@bg BinderyEvening
Narrator: He gilded the first letter of my name. He gilded the second. The window went gray.
| Ele dourou a primeira letra do meu nome. Dourou a segunda. A janela ficou cinza.
Narrator: He studied the chalk for a while, then licked his thumb and rubbed it out.
| Ele estudou o giz por um tempo, depois lambeu o polegar e apagou.
Tobias: We're closed, miss. Did you want directions?
| Já fechamos, moça. Queria alguma informação?
@end

@bg Archive
@music Mystery
Narrator (big): Level 2-2^Lanterns
| Nível 2-2^Lanternas
Me (Anger): Tobias. Whatever it costs. I've brought my own pen.
| Tobias. Custe o que custar. Trouxe a minha própria caneta.
Corvin (Worry): I should be glad to oblige. Unhappily, at about midnight, I sneezed.
| Eu a atenderia com prazer. Infelizmente, por volta da meia-noite, eu espirrei.
Narrator: There were loose pages on the floor, on the cornices, in the chandelier. A window stood open.
| Havia páginas soltas no chão, nas cornijas, no lustre. Uma janela estava aberta.
Corvin: I cannot release a pledge that I do not hold. It was last seen heading for the market.
| Não posso liberar um penhor que não detenho. Foi visto pela última vez a caminho do mercado.
Nara: Where they'll smell a waker and triple everything. Dress like you live here and stay out late.
| Onde vão farejar uma acordada e triplicar os preços. Vista-se como quem mora aqui e dorme tarde.
@fashion Evening, Urban
@bg Market
@music Wonder
@cinematic LanternMarket
Narrator: Every lantern had something going on inside it. A ballet. A vineyard. A man being forgiven, over and over.
| Dentro de cada lanterna acontecia alguma coisa. Um balé. Um vinhedo. Um homem sendo perdoado, sem parar.
Nara (Joy): The small ones go in lanterns. Learning Italian, mostly. We read by them.
| Os pequenos vão para as lanternas. Aprender italiano, quase sempre. A gente usa para ler.
Me: And the people? The stallholders?
| E as pessoas? Os feirantes?
Nara: Some are asleep somewhere. The rest are who somebody meant to be. It's rude to ask which.
| Alguns estão dormindo em algum lugar. Os outros são quem alguém pretendia ser. É falta de educação perguntar.
? e2_ask Me (thinking): She said that very fast.
| Ela disse isso bem depressa.
* Be rude. Ask which she is.
| Ser mal-educada e perguntar o que ela é.
  Nara (Flirt): I'm the ferry, passenger. I'm infrastructure.
  | Eu sou a balsa, passageira. Sou infraestrutura.
* Ask which lantern she likes best.
| Perguntar de qual lanterna ela mais gosta.
  Nara (Sadness): There's a green one with a bit of estuary in it. I don't go down that aisle.
  | Tem uma verde com um pedacinho de estuário. Eu não passo por aquele corredor.
Narrator: We asked at forty stalls. An astronaut had seen it go by. A retired pirate thought it had been rising.
| Perguntamos em quarenta barracas. Uma astronauta a vira passar. Um pirata aposentado achava que ia subindo.
Narrator: Then I turned a corner and stopped to admire a narrow house, wedged in where there'd been no room for it.
| Então dobrei uma esquina e parei para admirar uma casa estreita, encaixada onde antes não cabia nada.
Me (Joy): That's a brave color for a door. Who lives there?
| Que cor corajosa para uma porta. Quem mora aí?
Nara (Sadness): Nobody yet. It came on Saturday.
| Ninguém, ainda. Chegou no sábado.
if e1_house
  0:
    Narrator: I had to work it out, like a sum. Yellow. Saturday. Oh.
    | Precisei fazer a conta. Amarela. Sábado. Ah.
  1:
    Narrator: The earth under the pear tree was dark with watering. That was how I knew. I felt nothing else at all.
    | A terra sob a pereira estava escura de tão regada. Foi assim que eu soube. Não senti mais nada.
Me: Well, it suits the street.
| Bom, combina com a rua.
@sound Wind
@music Tension
Narrator: Just then a page went over, high up, end over end. Below it, one of the bakeries flickered and wasn't there.
| Nisso, uma página passou lá no alto, dando cambalhotas. Embaixo dela, uma das padarias piscou e sumiu.
Narrator: The baker stood on bare cobbles, holding a tray. Her neighbors took her in without a word. They'd had practice.
| A padeira ficou no meio do calçamento, de bandeja na mão. Os vizinhos a acolheram sem dizer nada. Já tinham prática.
Nara (Worry): Lose the page, lose the place. It was one a year. Now it's one a night.
| Perdeu a página, perdeu o lugar. Era uma por ano. Agora é uma por noite.
Me (Surprise): Why doesn't she go back to whoever gave her up?
| Por que ela não volta para quem desistiu dela?
Nara (Anger): Nothing goes back. It used to. Don't ask me, I came after.
| Nada volta. Antigamente voltava. Não me pergunte, eu cheguei depois.
? e2_lantern Nara: Come on. I'll buy you something. It's that or shout.
| Vem. Vou comprar alguma coisa para você. É isso ou gritar.
* Buy the baker's whole tray.
| Comprar a bandeja inteira da padeira.
  Narrator: They were the best buns I have ever eaten. Somewhere, an accountant has no idea.
  | Foram os melhores pãezinhos que já comi. Em algum lugar, uma contadora nem desconfia.
$ Take her to see the green lantern.
| Levá-la para ver a lanterna verde.
  bubble: There is one aisle that Nara always avoids. Find out why.
  | Há um corredor que Nara sempre evita. Descubra por quê.
  Narrator: I had seen her steer us around one aisle three times. I took her sleeve and walked her down it.
  | Ela já tinha desviado do mesmo corredor três vezes. Peguei-a pela manga e entrei nele.
  Narrator: In the green glass a brown river widened, and widened, and gave up having another side.
  | No vidro verde, um rio barrento se alargava, se alargava, e desistia de ter outra margem.
  Nara (Joy): Four hundred and twelve miles. Nineteen locks. Keep left at the herons, there's a sandbar.
  | Seiscentos e sessenta quilômetros. Dezenove eclusas. Nas garças, fique à esquerda, tem um banco de areia.
  Me (Surprise): You've been?
  | Você já foi?
  Nara (Sadness): Never. I just know it, like you know your teeth.
  | Nunca. Eu só sei, como você sabe onde ficam os seus dentes.
@music AsherTheme
Asher (Joy): Footnote! I hear you've lost something that flies. I have a chart of the winds, and no one ever asks to see it.
| Nota de Rodapé! Soube que você perdeu algo que voa. Eu tenho um mapa dos ventos, e ninguém nunca pede para ver.
Asher (Worry): I've had to make a study of where pages go, you see. One of them is mine.
| É que precisei estudar para onde as páginas vão. Uma delas é a minha.
@end

@bg Academy
@music AsherTheme
Narrator (big): Level 2-3^The Missing Bar
| Nível 2-3^O Compasso que Falta
Narrator: The academy is made of abandoned degrees. The staircases are magnificent for two flights and then peter out.
| A academia é feita de diplomas abandonados. As escadarias são magníficas por dois lances e depois vão minguando.
Asher (Joy): The music hall. Nine hundred pianos, all played for exactly three years. Don't lean on anything.
| O salão de música. Novecentos pianos, todos estudados até o terceiro ano. Não se apoie em nada.
if e1_tune
  0:
    Asher: You're on page ninety, by the way. "The tune is also attested in a woman on a quay."
    | Aliás, você está na página noventa. "A melodia também é atestada em uma mulher num atracadouro."
  1:
    Asher (Anger): I've slowed down the third bar, by the way. It's much better. I'm furious.
    | Aliás, desacelerei o terceiro compasso. Ficou muito melhor. Estou furioso.
  2:
    Asher (Flirt): I've tried it alone since, by the way. There's a hole in it the shape of an alto.
    | Aliás, tentei tocar sozinho depois. Ficou um buraco em forma de contralto.
Narrator: His chart covered a wall. He had made it by throwing drafts of his thesis off the roof and running after them.
| O mapa cobria uma parede. Ele o fizera jogando rascunhos da tese do telhado e correndo atrás.
Me: You said one of the pages was yours.
| Você disse que uma das páginas era sua.
Asher: The Ledger has two columns. Who gave up, and what was given. I went to ask which I was in, and it had blown away.
| O Livro tem duas colunas. Quem desistiu e do que desistiu. Fui perguntar em qual eu estava, e a folha tinha voado.
Asher: So either I'm a man asleep somewhere, or I'm what some dentist wanted to be.
| Ou seja: ou sou um homem dormindo em algum lugar, ou sou o que algum dentista queria ser.
Asher (Worry): People may have told me which, on nights that I haven't had yet. But I'd like it with a stamp on.
| Pode ser que já tenham me dito qual dos dois, em noites que ainda não vivi. Mas eu queria com carimbo.
Me (Worry): But the bakery vanished when its page went.
| Mas a padaria sumiu quando a página voou.
Asher (Joy): The baker didn't. She'll last until the ink runs. I take a lively interest in the weather.
| A padeira não. Ela dura até a tinta escorrer. Eu acompanho a previsão do tempo com vivo interesse.
Me: And you don't remember ever waking up? Not once?
| E você não se lembra de ter acordado? Nem uma vez?
Asher (Sadness): I don't remember one morning. I know about them. I've read widely.
| Não me lembro de uma única manhã. Sei que existem. Li bastante a respeito.
? e2_real Asher: You handle old things. Forgeries and so on. What's your professional opinion?
| Você lida com coisas antigas. Falsificações e tal. Qual é o seu parecer profissional?
* Nobody would dream up those elbows.
| Ninguém sonharia esses cotovelos.
  Me (Joy): Forgers make things too perfect. You have a chipped tooth and you interrupt.
  | Falsificador faz tudo perfeito demais. Você tem um dente lascado e interrompe os outros.
  Asher (Joy): That's the nicest... sorry, go on.
  | Essa é a coisa mais gentil que... desculpe, continue.
* It wouldn't change anything for me.
| Para mim, não mudaria nada.
  Me: I've mended copies and originals. They tear the same.
  | Já restaurei cópias e originais. Rasgam do mesmo jeito.
  Asher (Sadness): I had a joke ready for either answer, and you've gone and found a third.
  | Eu tinha uma piada pronta para cada resposta, e você me arranja uma terceira.
Me (thinking): I ought to tell him I'm on loan. It seems to be a night for comparing paperwork.
| Eu devia contar que estou emprestada. Parece ser a noite de comparar papelada.
Asher (Surprise): You're the Loan? There's a seminar on you! They say a child sat on that quay for nine hours once, dripping.
| Você é o Empréstimo? Tem um seminário sobre você! Dizem que uma criança passou nove horas no atracadouro, pingando.
Asher: Some small boy, who was only here for the night, made up a tune to stop her crying. I've evidently plagiarized him.
| Um garotinho, que só estava aqui de passagem, inventou uma melodia para ela parar de chorar. Pelo visto, eu o plagiei.
Me (Worry): Dripping? I had pneumonia.
| Pingando? Eu tive pneumonia.
Asher (Worry): The literature is often wrong. Look, a chart.
| A bibliografia erra muito. Olha, um mapa.
? e2_morning Me (thinking): He's given me something and he wishes he hadn't. I could give him something back.
| Ele me deu uma coisa e se arrependeu. Eu podia dar outra em troca.
* Promise to look out for his page.
| Prometer procurar a página dele.
  Asher: If you find it, don't read it. Or do, and keep your face very still.
  | Se achar, não leia. Ou leia, mas não mexa um músculo do rosto.
$ Cover his eyes and tell him a morning.
| Tapar os olhos dele e narrar uma manhã.
  bubble: Give Asher the one time of day that he has never seen.
  | Dê a Asher a única hora do dia que ele nunca viu.
  @music Romance
  Narrator: His lashes moved against my palms. I had to stand quite close to reach.
  | Os cílios dele roçaram as minhas palmas. Precisei chegar bem perto para alcançar.
  Me: One arm's dead. Someone's dropping bottles in a truck. There's a stripe of sun on the wall, and you resent it.
  | Um braço está dormente. Alguém joga garrafas num caminhão. Tem uma faixa de sol na parede, e você a detesta.
  Asher (Surprise): That's horrible. The poets never said. Go on.
  | Que horror. Os poetas nunca contaram. Continue.
  Me (Flirt): Then you remember something good that's going to happen. And you get up.
  | Aí você se lembra de uma coisa boa que vai acontecer. E levanta.
  Asher (Flirt): Oh, that part I've had. It's when I hear the ferry.
  | Ah, essa parte eu já tive. É quando escuto a balsa.
@music AsherTheme
@item GuitarPick
Narrator: He pressed a pick into my hand. "See if it gets across," he said. "It would be nice to have been somewhere."
| Ele pôs uma palheta na minha mão. "Veja se ela atravessa", disse. "Seria bom ter estado em algum lugar."
@item off
@music Mystery
Narrator: Then he ran a finger along the chart. Every line on it curled inward to one spot.
| Depois correu o dedo pelo mapa. Todas as linhas se enrolavam para dentro, até um único ponto.
Asher: Whatever's loose ends up on the tower. I got as far as the door once. The keeper looked at me.
| Tudo o que se solta acaba na torre. Uma vez cheguei até a porta. O guardião olhou para mim.
Me: And?
| E aí?
Asher (Worry): That's the whole story. He's extremely good at it.
| A história é essa. Ele é muito bom nisso.
@end

@bg Bedroom
@music Everyday
Narrator (big): Level 2-4^The Patient
| Nível 2-4^O Paciente
Narrator: The pick got across. I stood it on the sill, where it would get the sun, and thought about the word "dripping".
| A palheta atravessou. Deixei-a no peitoril, onde pegasse sol, e fiquei pensando na palavra "pingando".
Me (thinking): No bus to Gran's on a Sunday. But I know a man with a car from 1967. I could dress to match.
| Domingo não tem ônibus para a casa da vovó. Mas conheço um homem com um carro de 1967. Vou vestida a caráter.
@fashion Vintage
@bg Garage
@music VictorTheme
@outfit Victor Casual
Victor (Surprise): Oh. You look like the woman in the brochure. The Patient has all four wheels on today. He's stable, on the flat.
| Ah. Você parece a moça do catálogo. Hoje o Paciente está com as quatro rodas. Quadro estável, em terreno plano.
Victor: I've had everything out but the back seat. It has a water stain, not very big. My father would never have it touched.
| Já desmontei tudo, menos o banco de trás. Tem uma mancha d'água, não muito grande. Meu pai nunca deixou mexer.
Victor: I should tell you that I've passed your file to Dr. Okafor. I'm no longer your physician.
| Preciso avisar que passei o seu prontuário para a Dra. Okafor. Não sou mais o seu médico.
? e2_doctor Me (Surprise): Am I that hopeless?
| O meu caso é tão perdido assim?
* Ask for the real reason.
| Perguntar o verdadeiro motivo.
  Victor (Flirt): I read your chart nine times, and the last six weren't medicine.
  | Li o seu exame nove vezes, e as últimas seis não foram medicina.
* Say I need a friend more than a doctor.
| Dizer que preciso mais de um amigo.
  Victor (Joy): I'm less qualified. But there's no waiting list.
  | Tenho menos qualificação. Mas não há fila de espera.
@bg Car
@sound Engine
Me: Left at the mill, then right down to the reeds.
| À esquerda no moinho, depois é só descer até os juncos.
Victor (Worry): The reeds. You didn't say it was that end of the lake.
| Os juncos. Você não disse que era naquela ponta do lago.
Me: Is that a problem?
| Algum problema?
Victor: No. I went once as a boy. It's a perfectly good body of water.
| Não. Fui uma vez, quando menino. É um corpo d'água perfeitamente adequado.
Narrator: He had taken the turn at the mill before I pointed to it, and the unmarked one after that.
| Ele tinha virado no moinho antes de eu apontar, e também na entrada seguinte, que não tem placa.
? e2_heater Victor: The heater has two settings, off and smell. Are you cold?
| O aquecedor tem duas posições, desligado e cheiro. Está com frio?
* Why does everyone ask me that?
| Por que todo mundo me pergunta isso?
  Victor (Surprise): I don't know. I've never asked anyone else. You get in the car and I want to put a coat on you.
  | Não sei. Nunca perguntei a mais ninguém. Você entra no carro e eu quero pôr um casaco em você.
$ Yes. Put my hand under his on the gearshift.
| Sim. Pôr a mão sob a dele, no câmbio.
  bubble: Six miles of lake road, and he needs that hand to change gear.
  | Dez quilômetros de estrada, e ele precisa dessa mão para trocar de marcha.
  @music Romance
  Narrator: His hand closed over mine. Two fingers slid, out of habit, to my wrist.
  | A mão dele se fechou sobre a minha. Dois dedos deslizaram, por hábito, até o meu pulso.
  Victor (Flirt): Ninety-four. That's rather high, for a passenger.
  | Noventa e quatro. Um tanto alto para quem só vai de carona.
  Me (Flirt): What's yours?
  | E o seu?
  Victor (Joy): I'm driving. It's confidential.
  | Estou dirigindo. É sigiloso.
  Narrator: We did six miles in third. The Patient screamed the whole way, and Victor, who can hear a loose washer, didn't notice.
  | Fizemos dez quilômetros em terceira. O Paciente berrou o tempo todo, e Victor, que ouve até arruela solta, nem notou.
@bg Cottage
@music Mystery
Narrator: He said he would wait outside, facing the trees. My grandmother was at the window, staring at the car.
| Ele disse que esperaria lá fora, de frente para as árvores. Minha avó estava na janela, encarando o carro.
Odile: So they kept that car. You got in the boat, I see. You smell of lamp oil.
| Então guardaram o carro. Você entrou no barco, pelo visto. Está cheirando a óleo de lampião.
if e1_gran
  0:
    Odile: If you've come to shout again, do it while you peel these.
    | Se veio gritar de novo, grite descascando estas batatas.
  1:
    Odile: If you've come to confess again, do it while you peel these.
    | Se veio se confessar de novo, confesse descascando estas batatas.
Me: I know about clause four. I won't ask. I've got Mrs. Pell back, and I'll get Tobias.
| Eu sei da cláusula quarta. Não vou perguntar. Recuperei a Sra. Pell e vou recuperar o Tobias.
Odile (Anger): Got her back with what?
| Recuperou com o quê?
Me: Only a house. I can't think why I wanted it.
| Só uma casa. Nem sei por que eu queria.
Odile (Sadness): The yellow door. You drew it on every wall I had.
| A porta amarela. Você a desenhou em todas as paredes que eu tinha.
Me (Surprise, thinking): And I thought I'd never told anyone.
| E eu achando que nunca tinha contado a ninguém.
Odile: I am going to feed the hens. It takes four minutes. On no account look in the flour tin.
| Vou dar comida às galinhas. Leva quatro minutos. Não olhe, em hipótese alguma, dentro da lata de farinha.
Narrator: My grandmother has not kept hens since I was nine.
| Minha avó não cria galinhas desde os meus nove anos.
@item Photograph
Narrator: Gran on the frozen lake, holding the hand of a child in a red scarf. The child's face had been kissed clean away.
| A vovó no lago congelado, de mão dada com uma criança de cachecol vermelho. O rosto da criança sumira, gasto de beijos.
Narrator: Far behind them, small as commas, stood four other people.
| Bem ao fundo, pequenas como vírgulas, havia mais quatro pessoas.
@end

@bg Market
@music Wonder
Narrator (big): Level 2-5^The Keeper
| Nível 2-5^O Guardião
Nara: There are no stairs. It's a running track, wound around and around. Fourteen hundred and ninety meters, all up.
| Não tem escada. É uma pista de corrida, enrolada em espiral. Mil quatrocentos e noventa metros, só subida.
Nara (Joy): I'd come, but I don't want to. Wear something you can wheeze in.
| Eu até iria, mas não quero. Vista algo em que dê para bufar.
@fashion Casual
@bg Tower
@music HunterTheme
@sound Wind
Narrator: The walls were made of crowd. Not people, just the roar, set hard like sugar. It got louder as I climbed.
| As paredes eram feitas de torcida. Não de gente, só do rugido, endurecido feito açúcar. Aumentava conforme eu subia.
@outfit Hunter Keeper
Narrator: At the top it stopped dead. A man stood by the bell with his arms folded, and looked at me.
| No alto, cessava de repente. Junto ao sino, um homem de braços cruzados olhou para mim.
Me (Worry, thinking): Asher's right. It's like being weighed.
| O Asher tem razão. É como ser pesada numa balança.
@item Stopwatch
Narrator: He clicked a stopwatch.
| Ele travou um cronômetro.
@item off
Hunter: Thirty-one minutes.
| Trinta e um minutos.
Me (Anger): Is that... good?
| Isso é... bom?
Hunter: It's a finish. Hands on your head. Breathe out longer than you breathe in. I'm Hunter.
| Chegou, é o que conta. Mãos na cabeça. Solte o ar por mais tempo do que puxa. Sou o Hunter.
Me: ****. I mend books. I've come about a feather.
| ****. Eu restauro livros. Vim por causa de uma pena.
Narrator: Behind him were pages, hundreds of them, in stacks, each stack under a running shoe to keep it from the wind.
| Atrás dele havia páginas, centenas, em pilhas, cada pilha sob um tênis de corrida, por causa do vento.
Hunter: I catch what I can. Keep them dry. Don't read them, it's people's business.
| Pego as que dá. Mantenho secas. Não leio, é assunto dos outros.
Me (Surprise): You're what's keeping half this town alive. Does anybody know?
| É você que mantém metade desta cidade viva. Alguém sabe?
Hunter: They'd come up and thank me. Your feather's there, Books.
| Iam subir para agradecer. A sua pena está ali, Livros.
Narrator: The track ran out past the parapet and ended in the air. Ten meters on hung a finishing tape, with a shadow caught in it.
| A pista passava do parapeito e acabava no ar. Dez metros adiante pendia uma fita de chegada, com uma sombra presa nela.
Hunter (Sadness): National final. I was leading. That's where I stopped, so that's where it stops.
| Final do nacional. Eu estava na frente. Parei ali, então a pista para ali.
? e2_why Me (thinking): Everyone he has ever met must have asked the same thing.
| Todo mundo que ele conhece deve ter feito a mesma pergunta.
* Ask why he stopped.
| Perguntar por que ele parou.
  Hunter: Six years, and you're the first to ask it out of breath. Still no.
  | Em seis anos, você é a primeira que pergunta sem fôlego. Mesmo assim, não.
* Ask what it was like to be leading.
| Perguntar como era estar na frente.
  Hunter (Surprise): Quiet. Nobody's back in your way. Just a lot of clean track.
  | Silencioso. Nenhuma nuca no caminho. Só um monte de pista limpa.
  Hunter (Joy): Huh. Forgot I liked it.
  | Hum. Tinha esquecido que eu gostava.
Hunter: There's a gutter runs out under it. Wide as a hand. I can't go past the end. I've tried, my legs don't.
| Tem uma calha que passa por baixo. Um palmo de largura. Eu não passo do fim. Já tentei, as pernas não vão.
Hunter (Worry): I can hold a rope, though. Whose is it?
| Mas segurar uma corda eu consigo. De quem é a pena?
Me: A man who says about as much as you do. I'd like to hear the rest.
| De um homem que fala tanto quanto você. Eu queria ouvir o resto.
@music Tension
@sound Heartbeat
Narrator: He tied the bell rope around my waist. I went out sideways, over all the lanterns. At eight meters my knees resigned.
| Ele amarrou a corda do sino na minha cintura. Saí de lado, por cima das lanternas. Aos oito metros, os joelhos travaram.
Hunter (offstage): Don't look at the tape. Nobody gets there looking at the tape. What's your left foot doing?
| Não olha a fita. Ninguém chega olhando a fita. O que o seu pé esquerdo está fazendo?
Narrator: I told him. He asked about the right. We discussed my feet until my fingers closed on something soft.
| Respondi. Ele perguntou do direito. Ficamos falando dos meus pés até os meus dedos se fecharem em algo macio.
@sound TowerBell
Narrator: Then I fell off. The bell gave one enormous clang, and I came up over the parapet like a landed trout.
| Aí eu caí. O sino deu uma badalada enorme, e eu subi pelo parapeito feito truta fisgada.
@music HunterTheme
? e2_hands Narrator: The rope had taken the skin off both his palms. He put them behind his back.
| A corda tinha arrancado a pele das duas mãos dele. Ele as escondeu nas costas.
* Thank him, and let him hide them.
| Agradecer e deixar que ele as esconda.
  Hunter: They'll be fine when I wake up. Nice of you not to look.
  | Saram quando eu acordar. Valeu por não olhar.
$ Hold out my hands for his.
| Estender as mãos e pedir as dele.
  bubble: He looks after everything up here. Nobody looks after him.
  | Ele cuida de tudo aqui em cima. Ninguém cuida dele.
  @music Romance
  Narrator: It took a while. He brought them around like a boy handing over a slingshot.
  | Demorou. Ele as trouxe para a frente como um menino que entrega o estilingue.
  Narrator: I had linen tape in my pocket, I always do. I bound him as I would a spine: firm, with room to open.
  | Eu tinha cadarço de linho no bolso, sempre tenho. Enfaixei como se fosse lombada: firme, com folga para abrir.
  Hunter: It'll be gone by morning. You don't have to do it properly.
  | De manhã já sumiu. Não precisa caprichar.
  Me (Flirt): It hurts now, though.
  | Mas está doendo agora.
  Hunter (Flirt): Yeah. Think you missed a bit. Other side. Take your time.
  | Está. Acho que faltou um pedaço. Do outro lado. Sem pressa.
@music HunterTheme
Me: So you wake up. You're out there somewhere, in the daytime.
| Então você acorda. De dia, você existe em algum lugar.
Hunter: Coach under-tens. Saturdays at eight. You touched the tape. What's it like?
| Treino o sub-dez. Sábado, às oito. Você encostou na fita. Como é?
Me: It's only ribbon.
| É só uma fita.
Hunter (Worry): Thought so. Books, when you pay him. It feels like putting down a bag. It's not a bag. It's your arm.
| Imaginei. Livros, quando você pagar. Parece que a gente largou uma sacola. Não é sacola. É o braço.
@end

@bg Archive
@music Mystery
Narrator (big): Level 2-6^Four Inches
| Nível 2-6^Dez Centímetros
Corvin: The pledge is in order, if rather windswept. And in exchange?
| O penhor está em ordem, embora um tanto despenteado. E em troca?
Me: I've always meant to learn Italian.
| Sempre quis aprender italiano.
Corvin (Sadness): No, you have not. I am afraid that the book can tell.
| Não quis, não. Receio que o livro perceba.
Narrator: So I gave him the gap on the sign, after the ampersand. Somewhere in the town, a street made room.
| Então entreguei o espaço na placa, depois do "&". Em algum canto da cidade, uma rua abriu espaço.
@bg Bindery
@music Everyday
@sound ShopBell
Narrator: I could have sewn it on at dawn. But Mrs. Pell had told a stranger what she'd never told me. I carried it to work.
| Eu podia ter costurado ao amanhecer. Mas a Sra. Pell contou a uma estranha o que nunca me contou. Levei a pena comigo.
Me: I've come about the job.
| Vim por causa da vaga.
Tobias: No job.
| Não tem vaga.
Me: You've got two benches, two mugs, and twice the work you can do.
| O senhor tem duas bancadas, duas canecas e o dobro do serviço que dá conta de fazer.
Tobias (Worry): Been wondering about that. Sew this.
| Andei estranhando isso. Costure este.
Narrator: I sewed it. He went over it with the loupe, stitch by stitch, and then again.
| Costurei. Ele examinou com a lupa, ponto por ponto, e depois outra vez.
? e2_taught Tobias (Surprise): Who taught you?
| Quem ensinou você?
* The best binder I know.
| O melhor encadernador que eu conheço.
  Tobias: Pulls too tight on the turn. So do I. Tell him.
  | Aperta demais na virada. Eu também. Avise a ele.
* A man who never once said "well done".
| Um homem que nunca disse "muito bem".
  Tobias (Sadness): Probably thought it showed.
  | Devia achar que dava para ver.
Me: Why do you keep it so hot in here? It's bad for the leather.
| Por que o senhor deixa isto aqui tão quente? Faz mal para o couro.
@music Sorrow
Narrator: He looked at the stove for so long that I thought he'd spent his forty words.
| Ele ficou tanto tempo olhando o fogo que achei que as quarenta palavras tinham acabado.
Tobias (Sadness): Four inches. That's what ice needs. I drilled it myself, that morning. Six holes. Told them it would hold.
| Dez centímetros. É o que o gelo precisa. Eu mesmo furei, naquela manhã. Seis furos. Falei que aguentava.
Tobias (Sadness): Didn't drill by the reeds. There's a spring there. I knew there was a spring. I had a thermos, and I was in a hurry.
| Não furei perto dos juncos. Tem uma nascente ali. Eu sabia. Mas eu tinha uma garrafa térmica, e pressa.
Me (Surprise, thinking): A thermos. Oh, Mrs. Pell.
| A garrafa térmica. Ah, Sra. Pell.
Tobias: Lay on a ladder. Got my arm in to the shoulder. Got a scarf. Then, a long time after, I got the rest.
| Deitei numa escada. Enfiei o braço até o ombro. Peguei um cachecol. Depois, muito depois, peguei o resto.
Tobias (Sadness): Last time I said a thing I wasn't sure of. Doesn't leave much.
| Foi a última vez que falei sem ter certeza. Não sobra muito o que dizer.
? e2_comfort Me (Sadness, thinking): He'll remember whatever I say next. He'll know that it was me who said it.
| Ele vai se lembrar do que eu disser agora. E vai saber que fui eu que disse.
* You kept your arm in.
| O senhor não tirou o braço.
  Tobias (Sadness): Couldn't feel it. Didn't count.
  | Eu nem sentia o braço. Não conta.
  Me: I think it might have counted to her.
  | Acho que para ela contou.
$ Make him tea, and ask about the thermos.
| Fazer um chá e perguntar da garrafa.
  bubble: Hear the other half of a twenty-year-old conversation.
  | Ouça a outra metade de uma conversa de vinte anos atrás.
  Narrator: I made it in my own mug, the way he likes it. He didn't ask how I knew.
  | Fiz na minha caneca, do jeito que ele gosta. Ele não perguntou como eu sabia.
  Tobias: There was a woman. Copper hair. Talked like a running faucet. I could have listened all my life.
  | Havia uma mulher. Cabelo de cobre. Falava feito torneira aberta. Eu ouviria a vida inteira.
  Tobias (Sadness): Asked if she took sugar. She turned around. That's when.
  | Perguntei se queria açúcar. Ela se virou. Foi nessa hora.
  Narrator: He opened the drawer where he keeps the gold. At the back was a twist of paper, gone brown.
  | Ele abriu a gaveta onde guarda o ouro. No fundo havia um embrulhinho de papel, já pardo.
  Tobias: Brought three lumps. In case.
  | Levei três torrões. Por via das dúvidas.
@sound Chime
@item Needle
Narrator: I had brought the dream catcher in my bag. I did it under the bench, by feel, the way he'd taught me.
| Eu tinha trazido o filtro dos sonhos na bolsa. Costurei debaixo da bancada, pelo tato, como ele me ensinou.
@item off
@music Wonder
Tobias (Surprise): ****.
| ****.
Tobias (Worry): I said a lot.
| Falei muito.
Me: Not to me. Some girl who came about a job.
| Comigo, não. Com uma moça que veio atrás de emprego.
Narrator: He blew his nose. Then he dragged out the sign and finished it, every letter, and stood back to see my face.
| Ele assoou o nariz. Depois arrastou a placa, terminou letra por letra e recuou para ver o meu rosto.
@music Sorrow
Me: That's very nice. Who's going to do all the extra bookkeeping?
| Ficou muito bonita. E quem vai cuidar da papelada extra?
if e2_partner
  0:
    Tobias (Sadness): You made a noise. Before.
    | Você fez escândalo. Da outra vez.
  1:
    Tobias (Sadness): You liked the spacing. Before.
    | Você gostou do espaçamento. Da outra vez.
Narrator: I remembered that. I looked at my name in gold, and reached for the feeling, and it was like Hunter said.
| Eu me lembrava. Olhei o meu nome em ouro, tentei alcançar a emoção, e foi como o Hunter tinha dito.
Narrator (center): It wasn't a bag.
| Não era uma sacola.
@end
