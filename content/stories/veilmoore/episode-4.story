story: Veilmoore
episode: TheStorm
languages: en-us, pt-br

@bg Bedroom
@music Mystery
Narrator (big): Episode 4^The Storm
| Episódio 4^A Tempestade
Narrator: At the lake I'd had to clap a hand over Victor's mouth. Nobody had ever warned the boy in glasses about clause four.
| No lago, tive que tapar a boca do Victor. Ninguém nunca tinha avisado o menino de óculos sobre a cláusula quarta.
Narrator: Nine days later the fourth feather was on my pillow. It was very well groomed, and it smelled of engine oil.
| Nove dias depois, a quarta pena estava no meu travesseiro. Muito bem alinhada, e com cheiro de óleo de motor.
@sound PhoneRing
@call Victor
Me (Sadness): It's you. Today.
| É você. Hoje.
Victor: Sunset is at three fifty-eight. That's eight hours and six minutes. I've canceled my clinic.
| O sol se põe às três e cinquenta e oito. São oito horas e seis minutos. Cancelei as consultas.
Me: Juno tried everything, Victor. There's no point in wiring yourself up.
| A Juno tentou de tudo, Victor. Não adianta se encher de fios.
Victor (Worry): I know. It's the most important event in the history of neurology, and I find I would rather have lunch.
| Eu sei. É o acontecimento mais importante da história da neurologia, e descobri que prefiro almoçar.
@call off
Me (thinking): He won't remember what I wore. That's no reason to let him off lightly.
| Ele não vai lembrar o que eu vesti. Não é motivo para facilitar a vida dele.
@fashion Date
@bg Garage
@music VictorTheme
@outfit Victor Casual
Narrator: He had laid a cloth on the hood of the Patient. There was a candle in a piston.
| Ele tinha estendido uma toalha no capô do Paciente. Havia uma vela dentro de um pistão.
Victor (Surprise): That's unfair. I'm going to lose that at three fifty-eight.
| Assim não vale. Vou perder essa imagem às três e cinquenta e oito.
Victor: I didn't know what you liked, so I've controlled for it. There are seven sandwiches.
| Eu não sabia do que você gosta, então controlei a variável. São sete sanduíches.
Narrator: I looked at them, and waited to prefer one. He watched me wait. He wrote nothing down, which cost him something.
| Olhei para eles e esperei preferir algum. Ele me viu esperar. Não anotou nada, o que lhe custou bastante.
Victor (Worry): It's spreading, isn't it? You give him the large wants, and the small ones were tied to them.
| Está se espalhando, não é? Você entrega as vontades grandes, e as pequenas iam amarradas nelas.
Me: I have plenty left. I want to be old.
| Ainda me sobra muita coisa. Quero ser velha.
Me (Joy): Really old, like Gran. Rude to bishops. With someone to tell me I've told that story already.
| Velha de verdade, como a vovó. Malcriada com bispo. Com alguém para avisar que eu já contei essa história.
Victor (Joy): You'd be superb. You have the hands for it.
| Você seria esplêndida. Tem mãos para isso.
Victor (Sadness): So leave me where I fall. I've known you five weeks. On any rational accounting, I'm the one to spare.
| Então me deixe onde eu cair. Conheço você há cinco semanas. Em qualquer conta racional, quem não faz falta sou eu.
? e4_spare Me (Anger, thinking): He's rehearsed that. He's even got the word.
| Ele ensaiou isso. Acertou até as palavras.
* You came later than Juno. Explain that.
| Você veio depois da Juno. Explique isso.
  Me (Flirt): They fall loosest first, Doctor. Five weeks, and you outlasted my best friend.
  | Nó frouxo solta primeiro, doutor. Cinco semanas, e você durou mais que a minha melhor amiga.
  Victor (Sadness): Five weeks and twenty years. I've thought about you every day. I just had you filed under something else.
  | Cinco semanas e vinte anos. Pensei em você todos os dias. Só estava arquivada com outro nome.
* I don't leave friends where they fall.
| Eu não deixo amigo caído.
  Me: I've read your manual from cover to cover. I have to see how the owner comes out.
  | Li o seu manual de cabo a rabo. Agora preciso ver como fica o dono.
  Victor (Sadness): That's a sunk cost. It's a well-known error. Thank you.
  | Isso é custo irrecuperável. Um erro bem conhecido. Obrigado.
Narrator: We ate the sandwiches in alphabetical order. He showed me how to gap a spark plug. It was one o'clock, then it was three.
| Comemos os sanduíches em ordem alfabética. Aprendi a regular a ignição. Era uma hora, e de repente eram três.
? e4_kiss Victor: The radio works, by the way. It gets one station, and I think that closed in 1974.
| O rádio funciona, aliás. Pega uma única estação, que eu acho que fechou em 1974.
* Sit on the bumper and listen.
| Sentar no para-choque e ouvir.
  Narrator: It was a marine forecast, and then a foxtrot. We passed the last sandwich back and forth until it was gone.
  | Veio a previsão para os navegantes, depois um foxtrote. Fomos passando o último sanduíche até acabar.
$ Give him something worth forgetting.
| Dar a ele algo que valha esquecer.
  bubble: A slow dance in the garage, and a kiss that he will get back later.
  | Uma dança lenta na garagem e um beijo que ele vai reaver depois.
  @music Romance
  Narrator: There was a yard of clear floor between the jack and the bench. We didn't need all of it.
  | Havia um metro de chão livre entre o macaco e a bancada. Nem precisamos de tudo.
  Victor (Worry): I should point out that in fifty minutes you'll be the only one that this has happened to.
  | Devo observar que, daqui a cinquenta minutos, isto terá acontecido só com você.
  Me (Flirt): Then I'll look after it for you.
  | Então eu guardo para você.
  Narrator: His glasses went crooked, and he let them. He kissed like a man reading something to the very end.
  | Os óculos dele entortaram, e ele deixou. Beijava como quem lê até a última linha.
  Me (Joy): How long was that?
  | Quanto tempo durou?
  Victor (Surprise): I have no idea. Good God. I have no idea.
  | Não faço ideia. Meu Deus. Não faço a menor ideia.
@music VictorTheme
@item Letter
Narrator: He gave me an envelope, addressed to himself in his own dreadful writing.
| Ele me entregou um envelope, endereçado a si mesmo, com aquela letra pavorosa.
@item off
Victor: For afterward. He won't believe you, I know him. But he's very susceptible to me.
| Para depois. Ele não vai acreditar em você, eu o conheço. Mas a minha opinião ele respeita.
Victor (Worry): Now get in. There's something I'm not allowed to tell you, and I'd like to be looking at the place when I do.
| Agora entre. Há uma coisa que estou proibido de lhe contar, e quero estar olhando para o lugar quando contar.
@end

@bg LakeShoreWinter
@music Sorrow
Narrator (big): Level 4-2^The Boy Who Counted
| Nível 4-2^O Menino que Contava
Narrator: He drove right down to the water, put on the parking brake, and gave me the keys, in case he should panic.
| Ele desceu até a beira da água, puxou o freio de mão e me deu as chaves, para o caso de entrar em pânico.
@bg Car
@outfit Victor Casual
Victor: Three fifty-six. I feel entirely normal. I'd like that recorded.
| Três e cinquenta e seis. Sinto-me inteiramente normal. Quero que fique registrado.
Me (Sadness): Recorded.
| Registrado.
Victor: You have paste on your left cuff. You say "well" before you lie. You hum seven bars of something, and stop.
| Você tem cola na manga esquerda. Diz "bom" antes de mentir. Cantarola sete compassos de alguma coisa e para.
Victor (Joy): When you're handed a book you smell it, and you think that nobody sees. You have a way of...
| Quando lhe dão um livro, você cheira, e acha que ninguém vê. Você tem um jeito de...
Narrator: The sun went into the reeds.
| O sol entrou nos juncos.
Victor (Surprise): I beg your pardon. I seem to be in the middle of a sentence. Is this a carjacking?
| Perdão. Parece que estou no meio de uma frase. Isto é um assalto?
? e4_stranger Me (Sadness, thinking): Of what? A way of what?
| De quê? Um jeito de quê?
* Say I'm a hitchhiker.
| Dizer que estou de carona.
  Me: Well, I'm a hitchhiker.
  | Bom, eu pedi carona.
  Victor (Worry): That's a lie. I don't know how I know.
  | Isso é mentira. Não sei como eu sei.
* Say I'm a friend of a friend.
| Dizer que sou amiga de um amigo.
  Me: We have someone in common. He's just stepped out.
  | Temos um conhecido em comum. Ele acabou de sair.
  Victor (Worry): He's left you in a bad state. I don't think much of him.
  | Deixou você em péssimo estado. Não gostei dele.
Narrator: I gave him the envelope. He checked the handwriting against his driver's license, and read it aloud.
| Entreguei o envelope. Ele conferiu a letra com a da carteira de motorista e leu em voz alta.
Victor: "You are not having a stroke. Tell her about the lake. All of it, including the part you leave out."
| "Você não está tendo um AVC. Conte a ela sobre o lago. Tudo, inclusive a parte que você pula."
Victor (Sadness): Nobody knows there's a part I leave out. So it's genuine.
| Ninguém sabe que existe uma parte que eu pulo. Então é autêntica.
Victor: I was twelve. I'd been given a watch. A little girl went through the ice, just there, and I timed it. It seemed useful.
| Eu tinha doze anos. Tinha ganhado um relógio. Uma menina afundou no gelo, bem ali, e eu cronometrei. Pareceu útil.
Victor (Sadness): Eleven minutes. My father did ninety on that road with her on the seat behind you. That's the version for interviews.
| Onze minutos. Meu pai fez cento e quarenta nessa estrada, com ela aí atrás. Essa é a versão para entrevistas.
Me: And the other part?
| E a outra parte?
@sound IceCrack
Victor (Sadness): I saw the crack. Before she went. A gray line by the reeds, and I thought, that might be a crack, or a twig.
| Eu vi a rachadura. Antes de ela ir. Uma linha cinza perto dos juncos, e pensei: pode ser rachadura, pode ser graveto.
Victor (Sadness): I didn't want to shout and be wrong. So I waited for more data.
| Eu não queria gritar e estar errado. Então esperei por mais dados.
? e4_twig Me (Sadness, thinking): The boy in the photograph, with his mouth a little open. He has had it open for twenty years.
| O menino da foto, de boca entreaberta. Faz vinte anos que está assim.
* She wouldn't have stopped if you had.
| Ela não teria parado nem com o grito.
  Victor: You can't know that.
  | Você não tem como saber.
  Me: I know the type.
  | Eu conheço o tipo.
* How many have you shouted for since?
| Por quantos você gritou depois disso?
  Victor (Surprise): I'm known for it. I order scans on a hunch and call it protocol. Two hundred or so, who'd have been sent home.
  | Tenho essa fama. Peço exames por palpite e chamo de protocolo. Uns duzentos, que teriam ido para casa.
$ Roll down the window. Shout it now.
| Baixar o vidro. Gritar agora.
  bubble: He is twenty years late. Help him say it anyway.
  | Ele está vinte anos atrasado. Ajude-o a dizer mesmo assim.
  Victor (Worry): That would be completely irrational. There's nobody on it.
  | Seria completamente irracional. Não há ninguém lá.
  Narrator: I leaned across him and wound the handle. The cold came in. He sat with his hands at ten and two.
  | Debrucei-me sobre ele e girei a manivela. O frio entrou. Ele ficou com as duas mãos no volante.
  Victor (Anger): Stop. Stop! Come back, it isn't safe! COME BACK!
  | Pare. Pare! Volte, é perigoso! VOLTE!
  Narrator: Every rook on the lake went up. The far shore thought it over, and said it too.
  | Todas as gralhas do lago levantaram voo. A outra margem pensou um pouco e repetiu.
  Me (Sadness): I'm trying.
  | Estou tentando.
Me: What was she doing? Just before.
| O que ela estava fazendo? Logo antes.
Victor: That's the odd thing. She didn't run, as you would for a dare. She walked, looking down. Her head went from side to side.
| Aí é que está. Ela não correu, como num desafio. Foi andando, olhando para baixo. A cabeça ia de um lado a outro.
Victor (Surprise): Left to right, and back. I've seen it on a thousand eye traces since. I believe that she was reading.
| Da esquerda para a direita, e voltava. Já vi isso em mil exames. Acredito que ela estava lendo.
Me (Surprise, thinking): Reading what? It was a lake.
| Lendo o quê? Era um lago.
Victor: There's a postscript. "Drive her home. Do not ask her to dinner, it isn't your turn."
| Tem um pós-escrito. "Leve-a para casa. Não a convide para jantar, não é a sua vez."
Victor (Sadness): He seems a rather possessive man. I'd gotten as far as choosing the restaurant.
| Parece um sujeito um tanto possessivo. Eu já tinha até escolhido o restaurante.
@sound Thunder
Narrator: Thunder, out of a clear green sky. It seemed to come from underneath the lake.
| Um trovão, num céu limpo e verde. Parecia vir de debaixo do lago.
@end

@bg Pier
@music Tension
Narrator (big): Level 4-3^The Collector
| Nível 4-3^A Cobradora
@sound Wind
Narrator: The ferry was banging against the pier with nobody in it. Sleet was coming off the town sideways.
| A balsa batia contra o cais, sem ninguém dentro. Uma chuva de gelo vinha da cidade, na horizontal.
Me (Worry, thinking): No Nara. I'll have to row myself, and I've been cold in this lake once already.
| Nada de Nara. Vou ter que remar sozinha, e já passei frio neste lago uma vez.
@fashion Winter
@bg Archive
@sound Thunder
Narrator: Corvin was lying across the Ledger with his arms spread. Pages were tearing out from under him by the dozen.
| Corvin estava deitado sobre o Livro, de braços abertos. As páginas escapavam debaixo dele às dúzias.
Corvin (Worry): Miss ****. Someone has pulled out the doctor's pledge without undoing the straps. It was load-bearing.
| Senhorita ****. Alguém arrancou o penhor do doutor sem soltar as amarras. Ele era estrutural.
Me (Anger): Who?
| Quem?
Corvin: Only two of us have a key. Myself, and the collector.
| Só dois de nós têm a chave. Eu e a cobradora.
Me: The feathers fall. Nobody collects them.
| As penas caem. Ninguém cobra nada.
Corvin (Sadness): Your grandmother tied those knots. They would have held until the sun went out. Each has to be unpicked, by hand.
| Foi a sua avó quem deu aqueles nós. Durariam até o sol se apagar. Cada um precisa ser desfeito à mão.
Narrator: Wet floorboards, every time. The front half of a boat. I had thought that she came to warn me.
| O assoalho molhado, todas as vezes. A metade da frente de um barco. E eu achando que ela vinha me avisar.
Corvin: She stands surety. If the loan is not collected, it is her page that is struck. I supposed that she had told you.
| Ela é a fiadora. Se o empréstimo não for cobrado, é a página dela que se risca. Supus que tivesse lhe contado.
if e2_ask
  0:
    Me (Anger, thinking): Infrastructure, she said. And every feather I buy back brings her nearer the penknife.
    | Infraestrutura, ela disse. E cada pena que eu resgato a deixa mais perto do canivete.
  1:
    Me (Anger, thinking): And I asked about her favorite lantern. Every feather I buy back brings her nearer the penknife.
    | E eu perguntando da lanterna favorita. Cada pena que eu resgato a deixa mais perto do canivete.
@bg Academy
Narrator: Half the market had gone out. I cut through the academy, and found the other half sheltering in it.
| Metade do mercado tinha se apagado. Cortei caminho pela academia e achei a outra metade abrigada ali.
Narrator: Nine hundred pianos stood open, and there were wet pages pinned to every string.
| Novecentos pianos estavam abertos, com páginas molhadas penduradas em cada corda.
Asher (Joy): Footnote! Blot, don't rub! Is that right? I've been shouting it with great authority.
| Nota de Rodapé! É para secar sem esfregar! Está certo? Estou gritando isso com muita autoridade.
Me (Worry): That's right. Asher, I can see the piano through your hand.
| Está certo. Asher, eu estou vendo o piano através da sua mão.
Asher (Worry): Yes, my page is out in it somewhere. Whatever else I may be, I appear to be soluble.
| Pois é, a minha página está lá fora, na chuva. Seja lá o que eu for, pelo visto sou solúvel.
? e4_fade Me (Worry, thinking): He's grinning, and his teeth are chattering.
| Ele está sorrindo e batendo os dentes.
* Ask why he isn't out looking for it.
| Perguntar por que ele não saiu à procura.
  Asher: I set out to. But I kept finding other people's.
  | Eu saí. Mas só achava as dos outros.
* Tell him the pick saw the sun today.
| Contar que a palheta viu o sol hoje.
  Me: It's on my windowsill. It's had three weeks of mornings. It's starting to fade on one side.
  | Ela está na minha janela. Já pegou três semanas de manhãs. Está começando a desbotar de um lado.
  Asher (Joy): A tan. I've got a tan.
  | Um bronzeado. Eu tenho um bronzeado.
$ Kiss him while there's enough of him.
| Beijá-lo enquanto ainda há o que beijar.
  bubble: He wants evidence that he exists. Provide some.
  | Ele quer provas de que existe. Forneça uma.
  @music Romance
  Asher (Surprise): I should warn you that I may be only partly...
  | Devo avisar que talvez eu esteja só parcialmente...
  Narrator: It was like kissing someone through a rainy window. Then it was like kissing someone.
  | Foi como beijar alguém através de uma vidraça molhada. Depois foi como beijar alguém.
  Narrator: He backed into a keyboard and sat on a chord. His hand, on my cheek, had knuckles again.
  | Ele recuou até um teclado e sentou num acorde. A mão dele, no meu rosto, voltou a ter peso.
  Asher (Flirt): In these conditions, that's a single result. It would have to be replicated.
  | Nestas condições, é um resultado isolado. Precisaria ser replicado.
  Me (Flirt): Stay solid until I get back, and apply for funding.
  | Fique sólido até eu voltar e peça uma bolsa de pesquisa.
@music Tension
Me (Anger): Have you seen Nara?
| Você viu a Nara?
Asher: Ten minutes ago, running. She's been unpicking your feathers, hasn't she? I'd hoped that I had it wrong.
| Faz dez minutos, correndo. Era ela quem soltava as suas penas, não era? Eu torcia para estar enganado.
? e4_judge Asher (Worry): What are you going to do to her?
| O que você vai fazer com ela?
* Make her sorry.
| Fazer com que se arrependa.
  Asher (Sadness): I think that someone's gotten there before you.
  | Acho que alguém chegou antes de você.
* Hear her out.
| Ouvir o que ela tem a dizer.
  Asher: Then you'll want to stand close. It's very loud where she's going.
  | Então fique bem perto. Faz muito barulho lá aonde ela vai.
Asher: Only, if I wanted to be rid of a feather to save my neck, I'd drop it in the lake. It's just there. It's enormous.
| Só que, se eu quisesse sumir com uma pena para salvar a pele, jogaria no lago. Fica logo ali. É enorme.
Asher (Worry): She had it inside her coat, to keep it dry. And she had another page in her teeth.
| Ela levava a pena dentro do casaco, para não molhar. E tinha outra página entre os dentes.
@sound TowerBell
Narrator: Above us the tower bell began to ring, and ring, and it wasn't the hour.
| Acima de nós, o sino da torre começou a tocar, e a tocar, e não estava dando as horas.
@end

@bg Tower
@music Tension
Narrator (big): Level 4-4^One Voyage
| Nível 4-4^Uma Viagem
@sound Thunder
@cinematic TowerStorm
@outfit Hunter Track
Narrator: Hunter had put his keeper's coat over the pages, and was hauling on the bell in his running vest. He was ringing for me.
| Hunter tinha coberto as páginas com o casaco de guardião e puxava o sino só de regata. Era a mim que ele chamava.
Hunter (Worry): Nineteen minutes. Better. She's out on the end, Books. Won't talk to me.
| Dezenove minutos. Melhorou. Ela está lá na ponta, Livros. Comigo não fala.
Narrator: She stood on the very lip of the track with the whole sky going by. In one fist she had a sheet of the Ledger.
| Ela estava na beiradinha da pista, com o céu inteiro passando. Numa das mãos, segurava uma folha do Livro.
if e4_judge
  0:
    Me (Anger): You sat on my bed! You asked who I could spare, with your fingers in the knot!
    | Você sentou na minha cama! Perguntou quem não faria falta, com os dedos no nó!
  1:
    Me (Worry): I've climbed this whole tower to hear your side. It had better be worth it.
    | Subi esta torre inteira para ouvir o seu lado. É bom que valha a subida.
Nara (Sadness): I asked for the job. Anyone else would have done all six in a night. I've been as slow as I know how.
| Eu pedi o serviço. Qualquer outro tirava as seis numa noite. Fui o mais lenta que consegui.
Me (Anger): Give me Victor.
| Me dê o Victor.
Nara (Anger): So you can pay with getting old? I was under the sink in that garage. I heard. No.
| Para você pagar com a velhice? Eu estava no ralo daquela garagem. Eu ouvi. Não.
Nara (Anger): That's what it was for! That's the whole thing she bought! She didn't give me up so you could be twenty-six!
| Era para isso! Foi exatamente isso que ela comprou! Ela não desistiu de mim para você ficar nos vinte e seis!
@sound Thunder
Narrator: The lightning turned her hair white. The beauty mark. The set of the jaw. I had seen it over a thousand potatoes.
| O relâmpago deixou o cabelo dela branco. A pinta. O queixo firme. Descasquei mil batatas diante daquele rosto.
if e3_hair
  0:
  1:
    Narrator: And two taps on the crown of my head, in the glasshouse. I had felt them, and told myself I hadn't.
    | E os dois tapinhas no alto da cabeça, na estufa. Eu tinha sentido, e fingi para mim mesma que não.
Me (Surprise): "Fare: one voyage." You're Gran.
| "Passagem: uma viagem." Você é a vovó.
@music Sorrow
Nara (Sadness): I'm who she was going to be. Down the river to the sea, alone, in her own boat. She'd planned it since she was your age.
| Sou quem ela ia ser. Rio abaixo até o mar, sozinha, no próprio barco. Ela planejava desde que tinha a sua idade.
Nara: Then a husband, a daughter, a daughter's daughter. At sixty-one she'd finally built the thing. She was leaving in April.
| Aí veio marido, filha, filha da filha. Aos sessenta e um, finalmente construiu o barco. Ia partir em abril.
Nara (Sadness): He said "something you really want", and she didn't even look at me. I was so proud of her.
| Ele disse "algo que deseje de verdade", e ela nem olhou para mim. Fiquei tão orgulhosa dela.
? e4_nara Me (Sadness, thinking): A whole river in her, and they gave her a ferry.
| Com um rio inteiro dentro dela, e lhe deram uma balsa.
* You must hate me.
| Você deve me odiar.
  Nara (Joy): I tried, for the first half of the crossing. But I'm made out of her, and she's besotted.
  | Tentei, na primeira metade da travessia. Mas eu sou feita dela, e ela é louca por você.
* She asked if you looked well.
| Ela perguntou se você estava bem.
  Nara (Surprise): She can't have. We don't get missed. That's the whole point of us.
  | Não pode ser. Ninguém sente a nossa falta. É para isso que a gente serve.
  Me: The night the first feather fell. She never even asked how I was.
  | Na noite em que caiu a primeira pena. De mim ela nem perguntou.
Nara: This is my page. No collector, no collection. You keep what you've got left, and the doctor learns to live with it.
| Esta é a minha página. Sem cobradora, sem cobrança. Você fica com o que sobrou, e o doutor que se conforme.
Me (Worry): He'll just send somebody quicker. Nara, don't. Nara!
| Ele só vai mandar alguém mais rápido. Nara, não. Nara!
@music Tension
@sound Wind
Narrator: She opened her hand. The page went up into the sleet, and came down far behind us, skating away along the track.
| Ela abriu a mão. A página subiu na chuva e desceu lá atrás, deslizando pista abaixo.
Hunter (Anger): Hold this.
| Segura isto.
@item Stopwatch
Narrator: I had never seen him run. Nobody had, in six years. It didn't look fast. It looked as if the tower was being pulled past him.
| Eu nunca o vira correr. Ninguém via, havia seis anos. Não parecia veloz. Parecia que puxavam a torre para trás.
Narrator: As he went down through the walls, the crowd in them woke and rose to its feet. I forgot to press the button.
| Conforme ele descia, a torcida nas paredes acordava e se punha de pé. Esqueci de apertar o botão.
@item off
@music HunterTheme
Narrator: He came back with the page inside his vest, barely damp. Nara had sat down. You could see rain through her knees.
| Ele voltou com a página dentro da regata, só um pouco úmida. Nara tinha se sentado. Via-se a chuva através dos joelhos dela.
? e4_run Hunter (Surprise): What was my time?
| Qual foi o meu tempo?
* Own up. I was watching him.
| Confessar que fiquei só olhando.
  Hunter (Joy): First one nobody's timed since I was nine. Felt like being let out.
  | A primeira sem cronômetro desde os meus nove anos. Pareceu recreio.
$ Put my hand on his heart and count.
| Pôr a mão no peito dele e contar.
  bubble: His first run in six years. It could end in a kiss.
  | A primeira corrida dele em seis anos. Pode acabar em beijo.
  @music Romance
  Narrator: Steam was coming off his shoulders. His heart was going like someone running downstairs to a door.
  | Saía vapor dos ombros dele. Sob a minha mão, o coração parecia alguém descendo a escada para atender a porta.
  Hunter: Should be coming down by now. It's a good heart, it comes down quick.
  | Já devia estar baixando. É um coração bom, baixa rápido.
  Me (Flirt): It isn't coming down.
  | Não está baixando.
  Hunter (Flirt): No. You'd have to move your hand.
  | Não. Você teria que tirar a mão.
  Narrator: I moved it to the back of his neck. He tasted of sleet, and he did not stop short.
  | Tirei, e pus na nuca dele. Ele tinha gosto de chuva, e não parou antes da chegada.
@music Sorrow
Me: Nara. Gran bought me an old age, and she gave it to me. That makes it mine to spend.
| Nara. A vovó comprou uma velhice e me deu. Então ela é minha, e eu gasto como quiser.
Nara (Sadness): That's exactly the stupid sort of thing she'd say.
| É exatamente o tipo de burrice que ela diria.
Narrator: She reached into her coat. Victor's feather was the only dry thing in Veilmoore.
| Ela pôs a mão dentro do casaco. A pena do Victor era a única coisa seca em toda Veilmoore.
@end

@bg Archive
@music Sorrow
Narrator (big): Level 4-5^Margin of Error
| Nível 4-5^Margem de Erro
Narrator (dream): There I was at eighty-one, in a terrible hat, telling a bishop something. Someone was tugging at my sleeve.
| Lá estava eu, aos oitenta e um, de chapéu horroroso, dizendo umas verdades a um bispo. Alguém me puxava pela manga.
@sound PageTurn
Narrator: I signed. An old woman I'd never met went out of the hall and down toward the market, complaining about the steps.
| Assinei. Uma velha que eu nunca tinha visto saiu do salão e desceu para o mercado, reclamando dos degraus.
@bg Hospital
@music VictorTheme
@sound Chime
Narrator: I did the stitch in the waiting room, between a man with a neck brace and a plant.
| Dei o ponto na sala de espera, entre um homem de colar cervical e uma planta.
@sound Footsteps
Narrator: Down the corridor, something metal hit the floor. Then came the sound of a neurologist running.
| No fim do corredor, algo de metal caiu no chão. Depois veio o som de um neurologista correndo.
Victor (Surprise): ...of looking at broken things as if they'd only been interrupted.
| ...de olhar para as coisas quebradas como se elas só tivessem sido interrompidas.
Me (Surprise): What?
| O quê?
Victor (Joy): You have a way of. I've had the end of that sentence in my mouth for sixteen hours. I thought it was a tooth.
| Você tem um jeito de. Estou com o fim dessa frase na boca há dezesseis horas. Achei que fosse um dente.
if e4_kiss
  0:
    Victor: And I've been whistling a foxtrot on the ward. There's been a complaint.
    | E andei assobiando um foxtrote na enfermaria. Houve uma reclamação.
  1:
    Victor (Flirt): And the garage has just come back. I was holding a tray of instruments at the time.
    | E a garagem acabou de voltar. Eu estava segurando uma bandeja de instrumentos na hora.
Victor (Worry): What did you pay?
| Com o que você pagou?
? e4_paid Me (thinking): It seems such a small thing to make a fuss about.
| Parece tão pouca coisa para tanto alarde.
* Tell him.
| Contar.
  Me: The bishops.
  | Com os bispos.
  Victor (Anger): I asked you not to. I put it in rational terms.
  | Eu pedi que não. Expus em termos racionais.
* Well, nothing much.
| Bom, com nada de mais.
  Victor (Sadness): You said "well". It was the bishops, wasn't it?
  | Você disse "bom". Foram os bispos, não foram?
@music Mystery
Victor: Dr. Okafor has been leaving your results face up on the photocopier. She's a very humane woman.
| A Dra. Okafor anda esquecendo os seus exames na copiadora, virados para cima. É uma mulher muito humana.
@item SleepChart
Narrator: Four nights, one above the other. The ruled stretch was eleven minutes long. Then twenty-two. Forty-four. Eighty-eight.
| Quatro noites, uma sobre a outra. O trecho reto tinha onze minutos. Depois vinte e dois. Quarenta e quatro. Oitenta e oito.
@item off
Victor (Worry): It doubles whenever you pay. You aren't buying your way out, ****. You're moving there, a room at a time.
| Dobra a cada pagamento. Você não está comprando a saída, ****. Está se mudando para lá, um cômodo por vez.
Me: That's clever. He gets me either way.
| Que esperto. Ele fica comigo de um jeito ou de outro.
Victor (Anger): Be frightened. Please. I'm doing it by myself and I don't have the training.
| Tenha medo. Por favor. Estou tendo sozinho, e não tenho formação para isso.
Narrator: I did try. It was like being told that it would rain next year, in a town where I don't live.
| Eu tentei. Era como ouvir que vai chover no ano que vem, numa cidade onde eu não moro.
? e4_list Victor (Sadness): What's left? There must be something that you still want.
| O que sobrou? Tem que haver alguma coisa que você ainda queira.
* Straighten his crooked name badge.
| Endireitar o crachá torto dele.
  Narrator: The pin was bent. I had it off him and true again before I knew what I was doing, and it felt wonderful.
  | O alfinete estava torto. Tirei e desentortei antes de perceber o que fazia, e a sensação foi maravilhosa.
$ Let him take an inventory.
| Deixar que ele faça um inventário.
  bubble: Victor examines you for signs of wanting, very thoroughly.
  | Victor examina você em busca de sinais de vontade, com todo o rigor.
  @music Romance
  Narrator: He sat me on the couch, took out his penlight, and watched my pupils.
  | Ele me sentou na maca, pegou a lanterninha e ficou observando as minhas pupilas.
  Victor: Paris. Strawberries. A dog. Revenge. Nothing. A hot bath. Nothing.
  | Paris. Morangos. Um cachorro. Vingança. Nada. Um banho quente. Nada.
  Narrator: He lowered the penlight, and was simply there, very close, with his tie over his shoulder from running.
  | Ele baixou a lanterna e ficou simplesmente ali, muito perto, com a gravata jogada no ombro por causa da corrida.
  Victor (Flirt): Half a millimeter. It's within the margin of error. I intend to live on it.
  | Meio milímetro. Está dentro da margem de erro. Pretendo viver disso.
  Narrator: Then he dropped his notebook, and the spine cracked, and I was on the floor after it like a dog after a chop.
  | Aí ele derrubou o caderno, a lombada rachou, e eu me atirei atrás dele feito cachorro atrás de osso.
@music Mystery
Me (Joy): There. That. I still want to mend things.
| Pronto. Isso. Eu ainda quero consertar as coisas.
Victor (Worry): Then that's the last one. Whatever happens, whoever it is, you don't sell that.
| Então é a última. Aconteça o que acontecer, seja quem for, essa você não vende.
Me: There are only two feathers left that haven't been down, and I've run out of people.
| Só faltam duas penas, e a minha lista de gente acabou.
Victor (Sadness): No, you haven't.
| Não acabou, não.
@sound PhoneRing
@call Odile
Odile: Child. I've had a visitor. She wears her hair differently, but I'd know those shoulders.
| Criatura. Recebi uma visita. Usa o cabelo de outro jeito, mas eu reconheceria aqueles ombros.
Odile: She couldn't manage my knot for crying, so I've told her how it goes. It's Sunday. Come early.
| Ela não dava conta do meu nó de tanto chorar, então ensinei como se faz. Vai ser domingo. Venha cedo.
Odile (Sadness): I'm getting out the good cups.
| Vou tirar do armário as xícaras boas.
@call off
Narrator (center): In twenty-six years^I had never seen her use them.
| Em vinte e seis anos,^eu nunca a tinha visto usá-las.
@end
