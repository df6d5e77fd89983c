story: Veilmoore
episode: TheMasquerade
languages: en-us, pt-br

@bg Cafe
@music Everyday
Narrator (big): Episode 3^The Masquerade
| Episódio 3^O Baile de Máscaras
@item Feather
Narrator: The third feather fell on a Tuesday. It had a pink streak in it.
| A terceira pena caiu numa terça-feira. Tinha uma mecha cor-de-rosa.
@item off
Juno (Anger): Third? I'm third? After your landlady and a man who communicates by mustache?
| Terceira? Eu sou a terceira? Depois da senhoria e de um homem que se comunica pelo bigode?
Me (Sadness): Later means tighter. It's a compliment.
| Quanto mais tarde, mais firme. É um elogio.
Juno: Then who's after me? No, shut up, sunset's at four-oh-nine and I have a system.
| Então quem vem depois de mim? Não, cala a boca, o sol se põe às quatro e nove e eu tenho um sistema.
Narrator: The system was a marker pen. By noon it had reached both her elbows, the register, and the inside of the fridge.
| O sistema era uma caneta permanente. Ao meio-dia, já tinha chegado aos dois cotovelos, ao caixa e ao interior da geladeira.
Juno (Joy): Left arm, facts. "**** is your best friend. No ice in her drinks." Right arm, blackmail.
| Braço esquerdo, fatos. "**** é a sua melhor amiga. Nada de gelo na bebida dela." Braço direito, chantagem.
Me: I've never said I don't like ice.
| Eu nunca disse que não gosto de gelo.
Juno (Worry): Haven't you? Funny. Hold still, I'm tracing your hand.
| Não? Engraçado. Fica quieta, estou contornando a sua mão.
? e3_word Juno: I've got one wrist left. What's the one thing I'd need to know?
| Sobrou um pulso. Qual é a única coisa que eu preciso saber?
* "She's coming back for you."
| "Ela vai voltar para buscar você."
  Juno (Joy): Bit threatening, out of context. I love it.
  | Meio ameaçador, fora de contexto. Adorei.
* "She owes you for nine coffees."
| "Ela te deve nove cafés."
  Juno (Joy): Oh, that's clever. I'd never let that person out of my sight.
  | Ah, que esperta. Eu nunca perderia essa pessoa de vista.
Narrator: She left herself a note in her apron, and hid a second in the sugar, in case she didn't trust the first.
| Ela deixou um bilhete para si mesma no avental e escondeu outro no açúcar, para o caso de não confiar no primeiro.
Juno: I know me. I'm very suspicious and I bake when I'm upset.
| Eu me conheço. Sou muito desconfiada e faço bolo quando fico nervosa.
Narrator: At three she threw out the customers. We sat on the counter with the pickle jar between us, our night train fund.
| Às três, ela pôs os fregueses para fora. Sentamos no balcão com o pote de picles, o nosso fundo para o trem noturno.
Juno (Worry): Tobias came in. He ordered, and then he said "She didn't like the sign", and I had to give him a bun.
| O Tobias veio aqui. Fez o pedido, depois disse "Ela não gostou da placa", e eu tive que dar um pão doce para ele.
Juno (Anger): So here's the rule. You don't pay for me with the train.
| Então a regra é esta. Você não paga por mim com o trem.
? e3_promise Me (Worry, thinking): It has to be something I really want. The list isn't long.
| Tem que ser algo que eu queira de verdade. A lista não é longa.
* Promise.
| Prometer.
  Juno (Sadness): You blinked. Twenty years, and you think I don't know about the blink.
  | Você piscou. Vinte anos, e você acha que eu não conheço a piscada.
* Refuse to promise.
| Recusar-se a prometer.
  Me: There's no train without you on it. It's just a long way to sit.
  | Sem você não existe trem. É só um jeito demorado de ficar sentada.
  Juno (Sadness): I hate it when you're quotable.
  | Odeio quando você fala bonito.
@music Sorrow
? e3_hour Narrator: The sun had gotten down as far as the cake stand.
| O sol já tinha descido até a altura da boleira.
* Hold her hand and watch it go.
| Segurar a mão dela e ver o sol ir embora.
  Narrator: The ink came off on my fingers. It is the only time I have known her to be quiet.
  | A tinta passou para os meus dedos. Foi a única vez que a vi ficar calada.
$ Ride the night train now, right here.
| Pegar o trem noturno agora, aqui mesmo.
  bubble: Two tables, nine countries and twenty minutes of daylight.
  | Duas mesas, nove países e vinte minutos de sol.
  Narrator: We pushed two tables together for bunks. She set the dishwasher going, for the rails.
  | Juntamos duas mesas para fazer de beliche. Ela ligou a lava-louças, para o barulho dos trilhos.
  Juno (Joy): That's the Alps. That's a man in the corridor with a goose. You've lost the passports.
  | Ali são os Alpes. Aquele no corredor é um homem com um ganso. Você perdeu os passaportes.
  Me (Joy): You got engaged to the conductor.
  | Você ficou noiva do cobrador.
  Juno (Sadness): It won't last. ****, I've always thought you'd like me less if you remembered me at seven.
  | Não vai durar. ****, sempre achei que você gostaria menos de mim se lembrasse de mim aos sete anos.
  Me (Worry): Why? What did you do?
  | Por quê? O que você fez?
  Juno (Worry): Tunnel. Can't hear you. Long tunnel.
  | Túnel. Não estou ouvindo. Túnel comprido.
@bg CafeEvening
Juno: I'm going to keep saying it. It can't get in if there's no gap. ****. ****.
| Vou ficar repetindo. Se não tiver brecha, o esquecimento não entra. ****. ****.
Juno (Worry): ****. It's working. ****. It's such a nice word, isn't it? What is it, a kind of pastry?
| ****. Está funcionando. ****. Palavra bonita, né? O que é, um tipo de doce?
Narrator: She looked down. She read her left arm, and then her right, with her lips moving.
| Ela baixou os olhos. Leu o braço esquerdo, depois o direito, mexendo os lábios.
Juno (Surprise): Okay, this is really creepy. Someone's written all over me. Did you see who it was?
| Nossa, que coisa sinistra. Alguém me rabiscou inteira. Você viu quem foi?
Me (Sadness): Someone who was very sure it would work.
| Alguém que tinha muita certeza de que ia dar certo.
@sound Splash
Narrator: She went to the sink. It was permanent marker, and I stood and listened to how hard she had to scrub.
| Ela foi até a pia. A tinta era permanente, e eu fiquei ouvindo a força que ela precisou fazer para esfregar.
@end

@bg Bedroom
@music Mystery
Narrator (big): Level 3-2^Four Minutes
| Nível 3-2^Quatro Minutos
@item Letter
Narrator: I woke with a card in my fist. "The Registry is closed until the Masquerade. The Registrar regrets." No Juno until Friday.
| Acordei com um cartão na mão. "Cartório fechado até o Baile de Máscaras. O Escrivão lamenta." Nada de Juno até sexta.
@item off
Me (thinking): Then I'll have to meet her. I need to look like someone she'd want to talk to, not someone who cried on her counter.
| Então vou ter que conhecê-la. Preciso parecer alguém com quem ela puxaria papo, não a moça que chorou no balcão.
@fashion Urban
@bg Cafe
@music Everyday
@sound ShopBell
Juno (Joy): Ooh, you look like you know where the good parties are. What can I get you?
| Uau, você tem cara de quem sabe onde são as festas boas. O que vai ser?
? e3_order Me (thinking): She has never been able to resist a stupid order.
| Ela nunca resistiu a um pedido ridículo.
* A cappuccino with no coffee or foam.
| Um cappuccino sem café e sem espuma.
  Juno (Joy): So, milk, but you want to be charged more. I respect that. Sit where I can see you.
  | Ou seja, leite, só que mais caro. Respeito. Senta onde eu possa te ver.
* Anything, with a lot of ice.
| Qualquer coisa, com muito gelo.
  Juno (Worry): Sure. Ha. My hand doesn't want to. That's weird, isn't it? Have some cocoa.
  | Claro. Ué. A minha mão não quer. Esquisito, né? Toma um chocolate quente.
Narrator: In four minutes she had taken her break at my table. There was still a gray smudge of words on one wrist.
| Em quatro minutos, ela estava fazendo o intervalo na minha mesa. Ainda tinha um borrão de palavras no pulso.
if e3_word
  0:
    Juno: It says someone's coming back for me. I ought to call the police, but I keep not washing it.
    | Diz que alguém vai voltar para me buscar. Eu devia chamar a polícia, mas não tenho coragem de lavar.
  1:
    Juno: It says someone owes me nine coffees. I've never given credit in my life. I must have been out of my mind about her.
    | Diz que alguém me deve nove cafés. Nunca vendi fiado na vida. Eu devia ser doida por essa pessoa.
Juno (Sadness): I've got a jar of money for two bunks, and nobody to call. I think I might be a lonely person. It's come as a shock.
| Tenho um pote de dinheiro para duas passagens e ninguém para ligar. Acho que sou uma pessoa solitária. Foi um choque.
Me: I found an old picture. I'm asking people if they know the place.
| Achei uma foto antiga. Estou perguntando por aí se alguém conhece o lugar.
@music Sorrow
@item Photograph
Narrator: She put her finger straight on one of the four small figures. The smallest, in a pom-pom hat.
| Ela pôs o dedo direto numa das quatro figurinhas. A menor, de gorro com pompom.
@item off
Juno (Sadness): That's me. That's about a minute before I killed someone.
| Essa sou eu. Mais ou menos um minuto antes de matar uma pessoa.
Juno (Sadness): The one in the scarf. She kept staring over at the reeds, and she wouldn't play, and I was bored. So I said it.
| A do cachecol. Ela não parava de olhar para os juncos, não queria brincar, e eu estava entediada. Aí eu falei.
Me (Worry): Said what?
| Falou o quê?
Juno (Sadness): Three words. I've never said them since. I, and then dare, and then you.
| Duas palavras. Nunca mais repeti. "Eu", e depois "duvido".
Juno: Then a noise like a door, and a boy counting, and a man with a green car. And then I talked, and I haven't really stopped.
| Aí um estalo, um menino contando, um homem com um carro esverdeado. Aí eu comecei a falar, e nunca mais parei.
Me: What was her name?
| Como ela se chamava?
Juno (Worry): It's gone. She had a tooth out, here. She'd cut her own bangs. She had a little white scar through her thumb.
| Sumiu. Faltava um dente, aqui. Ela tinha cortado a própria franja. E tinha uma cicatriz branquinha no polegar.
@sound Heartbeat
Narrator: I had known since the flour tin, the way you know a stair is loose. I'd been stepping over it. I put my thumb in my fist.
| Eu sabia desde a lata de farinha, como se sabe que um degrau está solto. Vinha pulando por cima. Escondi o polegar.
Narrator (center): I never had pneumonia.
| Eu nunca tive pneumonia.
? e3_dare Juno (Sadness): Sorry. You only came in for a drink. You can say I'm a monster, I'd find it refreshing.
| Desculpa. Você só veio tomar alguma coisa. Pode dizer que eu sou um monstro, seria até um alívio.
* You were seven.
| Você tinha sete anos.
  Juno (Sadness): Everyone's seven. They don't all do that.
  | Todo mundo já teve sete anos. Nem todo mundo faz isso.
* Why was she staring at the reeds?
| Por que ela olhava para os juncos?
  Juno (Surprise): I don't know. Twenty years, and I never thought about the bit before me.
  | Não sei. Vinte anos, e eu nunca pensei na parte antes de mim.
@bg StreetNight
Narrator: I got as far as our steps. Pell, who looked away. Tobias, who said it would hold. Juno. All of them so good to me.
| Cheguei até a escada de casa. A Pell, que virou o rosto. Tobias, que disse que aguentava. Juno. Todos tão bons comigo.
Me (Sadness, thinking): The low rent. The job. The best friend. I thought I was lovable. I'm a sentence they're serving.
| O aluguel barato. O emprego. A melhor amiga. Eu me achava querida. Sou uma pena que eles estão cumprindo.
? e3_alone Narrator: The lamps had come on. The step was cold enough to hurt.
| Os postes tinham se acendido. O degrau doía de tão frio.
* Stay on it for a while.
| Ficar ali sentada mais um pouco.
  Narrator: Behind me a curtain twitched. I heard her filling my hot-water bottle, and for the first time I hated the sound.
  | Atrás de mim, uma cortina se mexeu. Ouvi-a encher a minha bolsa de água quente e, pela primeira vez, odiei o som.
$ Call Victor.
| Ligar para o Victor.
  bubble: Ask a scientist whether guilt and love can be told apart.
  | Pergunte a um cientista se dá para distinguir culpa de amor.
  @call Victor
  Me (Sadness): Is there a test that tells guilt from love? A scan, or something?
  | Existe exame que diferencie culpa de amor? Uma tomografia, sei lá?
  Victor: No need. Guilt avoids the stimulus. It changes doctors, it moves away. It sends a card.
  | Nem precisa. A culpa evita o estímulo. Troca de médico, muda de cidade. Manda um cartão.
  Victor: Has the subject been avoiding the stimulus?
  | O sujeito tem evitado o estímulo?
  Me (Sadness): The subject has had lunch with the stimulus every day for twenty years.
  | O sujeito almoça com o estímulo todo dia há vinte anos.
  Victor (Joy): Then I'm afraid it's the other thing. It's usually chronic. Go indoors, I can hear your teeth.
  | Então receio que seja a outra coisa. Costuma ser crônica. Vá para dentro, estou ouvindo os seus dentes.
  @call off
Me (Anger, thinking): A child drowns, and a town of given-up dreams gets a claim on her. Why? Nobody gave me up. I want to read that page.
| Uma criança se afoga e vai parar na cidade das desistências. Por quê? Ninguém desistiu de mim. Quero ler essa página.
@end

@bg Garden
@music Wonder
Narrator (big): Level 3-3^Gardens Nobody Planted
| Nível 3-3^Jardins por Plantar
Narrator: We met in the glasshouse, among the roses that people were going to put in when they retired.
| Nós nos reunimos na estufa, entre as roseiras que as pessoas iam plantar quando se aposentassem.
Me: I drowned. I worked it out, nobody told me, so clause four can take a hike.
| Eu me afoguei. Descobri sozinha, ninguém me contou, então a cláusula quarta que vá plantar batata.
Nara (Sadness): You were very polite about it. You asked if you should wipe your feet before you got in the boat.
| Você foi muito educada. Perguntou se precisava limpar os pés antes de entrar no barco.
Me (Anger): I want to see the Ledger. Without his hand on it.
| Quero ver o Livro-Razão. Sem a mão dele em cima.
Asher (Joy): A crime! I've brought a diagram, and a large man.
| Um crime! Eu trouxe um diagrama e um grandalhão.
Hunter: He stood at the bottom of the tower and played the same thing till I came down.
| Ele ficou no pé da torre tocando a mesma coisa até eu descer.
Asher: Once a year, at the Masquerade, Corvin straps the book shut and dances one waltz. Always alone. Six minutes.
| Uma vez por ano, no Baile, Corvin amarra o livro e dança uma valsa. Sempre sozinho. Seis minutos.
Asher (Flirt): But I'm in the band, and I have never finished a piece of music in my life.
| Só que eu toco na orquestra, e nunca terminei uma música na vida.
Hunter: Straps are ship's cable. I can get them off. And on.
| As amarras são cabo de navio. Eu consigo tirar. E pôr de volta.
if e2_hands
  0:
    Me (Worry): With those hands?
    | Com essas mãos?
    Hunter: You noticed, then. They're fine.
    | Então você reparou. Estão boas.
  1:
    Narrator: He was still wearing my linen tape. There can't have been a mark under it for a week.
    | Ele ainda usava o meu cadarço de linho. Já devia fazer uma semana que não havia marca nenhuma por baixo.
Nara (Worry): And I'm an officer of the Registry, so I haven't heard any of this. You'll never get in dressed like that.
| E eu sou funcionária do Cartório, então não ouvi nada disso. Vestida assim você não entra nunca.
@fashion Elegant, Evening
@outfit Asher Stage
Asher (Surprise): I had a remark prepared. It was quite a good one.
| Eu tinha um comentário preparado. Era bem bom.
Hunter (Flirt): Can you run in it?
| Dá para correr com isso?
Me (Joy): No.
| Não.
Hunter (Joy): Worth it.
| Compensa.
@item Mask
Narrator: The masks grow on a vine at the back. You wear the face of someone you might have been. Mine was almost blank.
| As máscaras dão numa trepadeira, lá no fundo. Cada um usa o rosto de quem poderia ter sido. A minha era quase lisa.
@item off
@outfit Nara Gala Updo
Narrator: Nara came out from behind the ferns with her hair up. I had never seen the whole of her face.
| Nara saiu de trás das samambaias com o cabelo preso. Eu nunca tinha visto o rosto dela inteiro.
Me (Surprise): You remind me of someone. It's the beauty mark.
| Você me lembra alguém. É a pinta.
Nara (Worry): They're very common. Boys, go and be early.
| É muito comum. Meninos, vão indo na frente.
@music Mystery
Nara: Two dreams you've paid him. What did you want, this morning, when you woke up?
| Você já pagou dois sonhos. O que você queria hoje de manhã, quando acordou?
Me: Juno back.
| A Juno de volta.
Nara (Worry): For yourself. Toast, even.
| Para você. Nem que fosse torrada.
Me (thinking): I must have had breakfast. There was a plate.
| Eu devo ter tomado café. Havia um prato.
? e3_stop Nara (Sadness): You could just stay, you know. Let them forget. It doesn't hurt them for long, and you'd be whole.
| Você podia ficar, sabe? Deixar que esqueçam. A dor deles passa logo, e você continuaria inteira.
* They'd be free of me.
| Eles ficariam livres de mim.
  Me (Sadness): I've thought of that. But I've seen them without me, and they keep the guilt. They only lose the part where I lived.
  | Já pensei nisso. Mas eu os vi sem mim, e a culpa fica. Eles só perdem a parte em que eu sobrevivi.
* Whose side are you on?
| De que lado você está?
  Nara (Anger): I'm a ferry. I'm on one and then the other, all night long, and it's exhausting.
  | Eu sou uma balsa. Fico de um lado e depois do outro, a noite toda, e é exaustivo.
? e3_hair Narrator: Across the lawn, the orchestra had begun to tune.
| Do outro lado do gramado, a orquestra começava a afinar.
* Put on the mask and go.
| Pôr a máscara e ir.
  Narrator: It fitted perfectly. I wished it had pinched.
  | Serviu perfeitamente. Eu preferia que apertasse.
$ Let Nara do my hair first.
| Deixar a Nara me pentear antes.
  bubble: She has done this for you once before.
  | Ela já fez isso por você uma vez.
  Narrator: She had pins in her mouth before I'd sat down. Her fingers went straight to the place where it always tangles.
  | Ela já estava com grampos na boca antes de eu sentar. Os dedos foram direto ao ponto que sempre embaraça.
  Nara: I did it for the trip home, last time. You had pondweed in it. It was my first night on the job.
  | Da outra vez, penteei para a viagem de volta. Estava cheio de limo. Era a minha primeira noite no serviço.
  Nara (Joy): I was about an hour old and I'd never seen a child. You fell asleep on my foot. I rowed the whole way without moving it.
  | Eu tinha uma hora de vida e nunca tinha visto criança. Você dormiu no meu pé. Remei até o fim sem tirá-lo do lugar.
  Narrator: She finished with two taps on the crown of my head. Only one other person has ever done that.
  | Ela terminou com dois tapinhas no alto da minha cabeça. Só uma outra pessoa no mundo faz isso.
Nara (Worry): Passenger. Whatever you find in that book, look at the back. Don't look at who signed for collection.
| Passageira. Seja lá o que achar no livro, olhe o final. Não olhe quem assinou a cobrança.
@end

@bg Ballroom
@music Waltz
Narrator (big): Level 3-4^A Waltz for One
| Nível 3-4^Valsa para Um
@cinematic Masquerade
Narrator: It was every wedding that was ever called off, all in one room. The cakes alone went up like a mountain range.
| Eram todos os casamentos já cancelados, num único salão. Só os bolos formavam uma cordilheira.
@outfit Asher Stage
@outfit Hunter Keeper
@outfit Nara Gala Updo
? e3_dance Nara: One dance before his, and wallflowers get noticed. Pick somebody.
| Falta uma dança antes da dele, e quem toma chá de cadeira chama atenção. Escolha alguém.
* Asher, before he has to play.
| Asher, antes que ele vá tocar.
  Narrator: He danced as he talks, with a great many digressions. His mask was a man with a pension.
  | Ele dançava como fala, cheio de digressões. A máscara dele era a de um homem com aposentadoria.
  Asher (Flirt): I don't much care who's dreaming me tonight, so long as nobody wakes him before the end of this dance.
  | Hoje pouco me importa quem está me sonhando, contanto que ninguém o acorde antes do fim desta dança.
* Hunter, who is hiding behind a cake.
| Hunter, escondido atrás de um bolo.
  Narrator: He counted under his breath and steered me through the crowd like a gap on the inside lane.
  | Ele contava baixinho e me conduzia pela multidão como quem acha uma brecha na raia de dentro.
  Hunter (Flirt): Goes around and around and nobody wins. Could get to like it.
  | A gente dá voltas e ninguém ganha. Dá para pegar gosto.
* Nara.
| Nara.
  Narrator: She led, of course. She turned me with her whole back, like a boat.
  | Ela conduziu, é claro. Ela me girava com as costas inteiras, como se eu fosse um barco.
  Nara (Joy): Look at us, going somewhere that isn't the other side.
  | Olha nós duas, indo para algum lugar que não é a outra margem.
@sound TowerBell
Narrator: The floor cleared. Corvin walked to the middle of it, bowed to no one, and put his arm around her waist.
| A pista se esvaziou. Corvin foi até o centro, curvou-se diante de ninguém e passou o braço pela cintura dela.
Narrator: You could tell her height. You could tell she was a little ahead of the beat, and that he had never minded.
| Dava para saber a altura dela. Dava para saber que se adiantava um pouco ao ritmo, e que ele nunca se importou.
@sound GuitarStrum
Narrator: Asher reached the seventh bar, winked, and went back to the first. It turned out that I could run in it after all.
| Asher chegou ao sétimo compasso, piscou e voltou ao primeiro. No fim das contas, dava para correr com aquela roupa.
Narrator: Hunter kept up at a walk, which was insulting, and somehow had every door open before I reached it.
| Hunter me acompanhava andando, o que era uma ofensa, e ainda abria cada porta antes de eu chegar.
@bg Archive
@music Tension
Hunter: Straps off. I'm holding the covers. Go.
| Amarras soltas. Eu seguro as capas. Vai.
@item Ledger
@sound PageTurn
Narrator: "Received in error, one child. Lent to Odile, twenty years. Fare: one voyage." Six names. I read as far as Juno's.
| "Recebida por engano, uma criança. Emprestada a Odile, vinte anos. Passagem: uma viagem." Seis nomes. Li até o da Juno.
Narrator: The rest were under a water stain. So was the signature of the collector. But in error? Then why not send me back?
| O resto estava sob uma mancha d'água, assim como a assinatura do cobrador. Mas por engano? E por que não me devolveram?
Narrator: The contents page said: Receipts. Inventory. Returns. I heaved the whole block over and looked at the back.
| O sumário dizia: Entradas. Inventário. Devoluções. Virei o miolo inteiro e olhei o final.
@item off
Me (Surprise): There's no Returns. The last gathering's gone. That's what has been unraveling it, all the sewing ends there.
| Não há Devoluções. O último caderno sumiu. É por isso que está se desmanchando, a costura toda arremata ali.
Hunter: Fell out?
| Caiu?
Me (Anger): Old thread frays. These ends are square. Somebody did this with a penknife.
| Linha velha esfiapa. Estas pontas estão retas. Alguém fez isso com um canivete.
? e3_page Hunter (Worry): Music's slowing. His fingers must be bleeding. Minute, maybe.
| A música está ficando lenta. Os dedos dele devem estar sangrando. Um minuto, talvez.
* Close it and get the straps on.
| Fechar o livro e prender as amarras.
  Narrator: He had the last buckle in his hand when we noticed that the echo of the music had footsteps in it.
  | Ele estava na última fivela quando percebemos que o eco da música tinha passos dentro.
$ Spend the minute finding Hunter's page.
| Gastar o minuto achando a página do Hunter.
  bubble: He has never seen what the Ledger says he gave up.
  | Ele nunca viu o que o Livro diz que ele abandonou.
  Me: Woods, Woods... here. Do you want it?
  | Woods, Woods... aqui. Quer ouvir?
  Hunter (Worry): Says "winning", I suppose.
  | Deve dizer "vencer".
  Me (Surprise): It says "one race". Just the one. It doesn't say running, Hunter. You've still got all the others.
  | Diz "uma corrida". Só uma. Não diz correr, Hunter. Todas as outras ainda são suas.
  Narrator: He had half a ton of book in his arms and couldn't hide his face. So I stood close, where I couldn't see it.
  | Com meia tonelada de livro nos braços, ele não podia esconder o rosto. Então cheguei tão perto que não dava para ver.
  Hunter (Sadness): Six years I've been walking for buses.
  | Seis anos perdendo ônibus para não ter que correr.
@sound Footsteps
@music Sorrow
Corvin: Thirty-one times around the same seven bars. It is the longest that I have had with her in twenty years.
| Trinta e uma voltas nos mesmos sete compassos. Foi o maior tempo que passei com ela em vinte anos.
Corvin (Sadness): I knew by the third what you must be doing. I found that I could not stop.
| Na terceira, eu já sabia o que deviam estar fazendo. Descobri que não conseguia parar.
Corvin: Your guitarist's fingers are in ribbons. He never once looked at them. He was watching the door that you left by.
| O seu guitarrista está com os dedos em carne viva. Nem olhou para eles. Vigiava a porta por onde a senhorita saiu.
? e3_accuse Me (Anger, thinking): There's a penknife on his desk. It's been there all along, beside the ink.
| Há um canivete na mesa dele. Sempre esteve ali, ao lado do tinteiro.
* Ask who cut the book.
| Perguntar quem cortou o livro.
  Corvin: That is not a question for which there is a form.
  | Para essa pergunta não existe formulário.
* Ask who she was.
| Perguntar quem era ela.
  Corvin (Sadness): A soprano whom somebody had given up. I had understood that it was for good.
  | Uma soprano de quem alguém tinha desistido. Eu entendi que era para sempre.
Me: I could mend it. Give me the missing pages, and I could make it hold for another four hundred years.
| Eu posso consertar. Me dê as páginas que faltam, e ele aguenta mais quatrocentos anos.
Narrator: He sat down, and laid his hand back on the cover, in the hollow it had worn.
| Ele se sentou e pousou a mão de volta na capa, na marca funda que ela mesma tinha deixado.
Corvin (Sadness): They are where nobody could reach them, Miss ****. Only one person ever tried. The Registry is open. Your payment?
| Estão onde ninguém alcança, senhorita ****. Só uma pessoa já tentou. O Cartório está aberto. O seu pagamento?
@end

@bg Archive
@music Sorrow
Narrator (big): Level 3-5^I Dare You
| Nível 3-5^Eu Duvido
Narrator (dream): Two bunks. A blue night-light. Juno's arm hanging down, and a border going by in the dark.
| Um beliche. Uma luzinha azul. O braço da Juno pendurado, e uma fronteira passando no escuro.
@sound PageTurn
Narrator: Then it was a drafty way to travel, and I had her feather. Down in the town, something whistled.
| Depois virou um jeito desconfortável de viajar, e eu tinha a pena dela. Lá embaixo, na cidade, algo apitou.
@bg BedroomNight
@sound Chime
Narrator: I sewed it on before it was light. The phone rang while I was biting the thread.
| Costurei antes de clarear. O telefone tocou enquanto eu cortava a linha com os dentes.
@sound PhoneRing
@call Juno
Juno (Sadness): I told you. I told you to your face, and you let me, and you left a tip.
| Eu te contei. Contei na sua cara, e você deixou, e ainda deu gorjeta.
Me (Worry): Where are you? That's wind.
| Onde você está? Isso é vento.
Juno (Sadness): Guess. I thought I'd let the lake get a good look at me.
| Adivinha. Resolvi encarar o lago de uma vez.
@call off
Me (thinking): The first bus to the lake goes in ten minutes, and it has snowed all night.
| O primeiro ônibus para o lago sai em dez minutos, e nevou a noite inteira.
@fashion Casual, Winter
@bg LakeShoreWinter
@sound Wind
Narrator: She was at the end of the jetty in her apron. The lake had skinned over in the night, for the first time in years.
| Ela estava na ponta do trapiche, de avental. O lago tinha criado uma película de gelo, pela primeira vez em anos.
Juno (Sadness): Go on. I can't say anything, there's a clause, your gran made us swear on a ham. But you can.
| Vai. Eu não posso falar nada, tem uma cláusula, a sua avó fez a gente jurar sobre um presunto. Mas você pode.
? e3_friend Me (Sadness, thinking): There's only one thing I need to know.
| Só preciso saber uma coisa.
* Were you my friend because you had to be?
| Você foi minha amiga por obrigação?
  Juno (Sadness): For about a year. I brought you my best stickers like a tiny mafia widow.
  | Por mais ou menos um ano. Eu levava os meus melhores adesivos, feito uma viuvinha da máfia.
  Juno (Anger): Then you turned out to be funny, which I didn't deserve, and I've been stuck ever since.
  | Aí você se revelou engraçada, coisa que eu não merecia, e eu nunca mais me livrei.
* Aren't you freezing?
| Você não está congelando?
  Juno (Surprise): That's my line. That's all of our line. You're not allowed to...
  | Essa fala é minha. É de todos nós. Você não pode...
  Narrator: I opened my coat, and she walked into it and howled.
  | Abri o casaco, e ela entrou nele e caiu no berreiro.
Me: On Wednesday you didn't owe me a thing. You didn't know me. It took you four minutes to sit down.
| Na quarta você não me devia nada. Nem me conhecia. E levou quatro minutos para sentar comigo.
Juno (Surprise): It did, didn't it? I nearly asked for your number.
| Levou, né? Eu quase pedi o seu telefone.
Narrator: I had gone there to tell her that. I hadn't expected to be listening.
| Eu tinha ido até lá para dizer isso a ela. Não esperava que servisse para mim.
Juno (Joy): Right. That's it. We're not waiting for the jar, we're going in March. Top bunk or bottom?
| Pronto. Chega. A gente não vai esperar o pote, vai em março. Cama de cima ou de baixo?
Me: Oh, I don't mind. Wouldn't it be quicker to fly?
| Ah, tanto faz. De avião não seria mais rápido?
@sound IceCrack
Narrator: Somewhere out by the reeds, the new ice ticked.
| Lá para o lado dos juncos, o gelo novo estalou.
if e3_promise
  0:
    Juno (Anger): You promised. You blinked, and you promised, and you sold our train.
    | Você prometeu. Piscou, prometeu e vendeu o nosso trem.
  1:
    Juno (Sadness): You did warn me. I thought there'd be a bit left. Like with jam.
    | Bem que você avisou. Achei que ia sobrar um pouquinho. Como no pote de geleia.
? e3_jar Me (Worry, thinking): She's grieving for something, and I can only remember that I should be.
| Ela está de luto por uma coisa, e eu só consigo lembrar que também deveria estar.
* Tell her to spend the jar on herself.
| Dizer para ela gastar o pote consigo mesma.
  Juno (Anger): No. I'll want it for both of us. I've got the capacity.
  | Não. Eu quero por nós duas. Vontade é o que não me falta.
$ Ask her to say the words again.
| Pedir que ela diga as palavras de novo.
  bubble: She has not said them for twenty years. Give them back to her.
  | Ela não as diz há vinte anos. Devolva essas palavras a ela.
  Me: I can't want it by myself. But I never could resist you. Say it.
  | Sozinha eu não consigo querer. Mas nunca resisti a você. Fala.
  Juno (Worry): No. Not here. ****, not here, of all the sick places.
  | Não. Aqui não. ****, logo aqui, não.
  Me: Here's where you left them.
  | Foi aqui que você as deixou.
  Juno (Sadness): Get it back. Get all of it back, and get on that train with me. I... I dare you.
  | Recupera. Recupera tudo e sobe naquele trem comigo. Eu... eu duvido.
  Narrator: We both looked at the lake. It went on being a lake.
  | Nós duas olhamos para o lago. Ele continuou sendo um lago.
@sound Engine
@music Mystery
@outfit Victor Casual
Narrator: A teal coupé pulled up on the road. Mrs. Pell had seen me run for the bus, and had called everyone.
| Um cupê verde-azulado parou na estrada. A Sra. Pell tinha me visto correr para o ônibus e ligado para todo mundo.
Victor (Worry): I've brought blankets. I'll stay back here, if it's all the same. You've dropped something.
| Trouxe cobertores. Vou ficar aqui atrás, se não se importam. Você deixou cair uma coisa.
@item Photograph
Narrator: He picked it out of the snow, and wiped it on his sleeve, and then he didn't give it back.
| Ele a tirou da neve, limpou na manga, e não devolveu.
Narrator: The fourth figure stood apart from the others. A boy in glasses, looking at the reeds, with his mouth a little open.
| A quarta figura estava afastada das outras. Um menino de óculos, olhando para os juncos, a boca entreaberta.
@item off
Victor (Surprise): They never told me her name. My father thought it would be easier.
| Nunca me disseram o nome dela. O meu pai achou que seria mais fácil.
Victor (Sadness): The stain on the back seat. ****, that's you.
| A mancha no banco de trás. ****, era você.
@end
