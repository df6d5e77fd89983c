story: Veilmoore
episode: TheFirstFeather
languages: en-us, pt-br

# Level 1-1. level-1b.story replaces it for some players: keep the choice ids and their meanings alike.
@bg Bedroom
@music Everyday
Narrator (big): Episode 1^The First Feather
| Episódio 1^A Primeira Pena
Narrator: By morning the floor had dried, and I had nearly talked myself out of the boat.
| De manhã o chão já tinha secado, e eu estava quase convencida de que não houve barco nenhum.
@item Feather
Narrator: The feather was harder to argue with. I tied it back on three times. Three times the knot slid open.
| Com a pena era mais difícil discutir. Amarrei de volta três vezes. Três vezes o nó se desfez.
@item off
? e1_feather Me (Worry, thinking): I can't just leave it lying there.
| Não posso largar isso aí.
* Press it in a book.
| Guardar dentro de um livro.
  Narrator: I shut it in my pocket dictionary, between "fear" and "February". I mend books. It's where I put things.
  | Fechei a pena no dicionário de bolso, entre "pelo" e "pêndulo". Eu restauro livros. É onde guardo as coisas.
* Wear it in my hair.
| Prender no cabelo.
  Narrator: I tucked it behind my ear. If it had plans, it could have them where I'd notice.
  | Enfiei a pena atrás da orelha. Se ela tinha planos, que os tivesse onde eu pudesse notar.
@sound Knock
Pell (Joy): It's just me! You were talking at three, ****, and I didn't hear anyone leave.
| Sou só eu! Você estava conversando às três, ****, e não ouvi ninguém sair.
Me: Good morning, Mrs. Pell. I was dreaming.
| Bom dia, Sra. Pell. Eu estava sonhando.
Pell (Surprise): You don't dream. And no socks! In October! Give me your hands. Like two fish.
| Você não sonha. E está sem meia! Neste frio! Dá aqui essas mãos. Parecem dois peixes.
Narrator: In five years she had never raised my rent, or let a day pass without asking if I was warm enough.
| Em cinco anos, ela nunca tinha aumentado o aluguel nem passado um dia sem perguntar se eu estava agasalhada.
Pell (Joy): Five years tonight, as it happens. Sherry at five. Dress properly, I don't pour for aprons.
| Cinco anos hoje, aliás. Licor às cinco. Vá bem-vestida, que eu não sirvo quem chega de avental.
@sound PhoneRing
Pell (Flirt): That'll be the doctor with the nice vowels. I'll be on the stairs, not listening.
| Deve ser o médico da voz bonita. Vou ficar na escada, sem escutar.
@call Victor
Victor: Victor Krause. I left a car manual at your bindery, in two hundred and six pieces. I'm calling for a prognosis.
| Victor Krause. Deixei um manual de carro para encadernar, em duzentos e seis pedaços. Queria saber o prognóstico.
Me (Joy): Broken spine, oil in the lungs. It'll live.
| Lombada fraturada, óleo nos pulmões. Vai sobreviver.
Victor (Worry): Good. You've yawned twice in nine words. Sorry, I run a sleep clinic. It's like being a dentist at a party.
| Ótimo. Você bocejou duas vezes numa frase. Desculpe, dirijo uma clínica do sono. É como ser dentista em festa.
? e1_sleep Victor: Bad night?
| Noite ruim?
* Tell him about the dream.
| Contar sobre o sonho.
  Me (Worry): I had my first dream in twenty years, and it left a puddle.
  | Tive o meu primeiro sonho em vinte anos, e ele deixou uma poça.
  Victor (Surprise): I have a dozen questions and a waiting room. Keep this number. Please.
  | Tenho uma dúzia de perguntas e a sala de espera cheia. Guarde este número. Por favor.
* Blame his manual.
| Pôr a culpa no manual dele.
  Me (Flirt): I was up late with your chapter on carburetors. I had to know how it ended.
  | Fiquei até tarde no seu capítulo sobre carburadores. Precisava saber como terminava.
  Victor (Joy): Badly, in my experience. That was a very good evasion. Keep this number anyway.
  | Mal, pela minha experiência. Foi uma ótima evasiva. Guarde este número mesmo assim.
@call off
Narrator: I glued spines all day and ran home with the sun going down. Sherry at five, and no aprons.
| Colei lombadas o dia inteiro e voltei correndo com o sol se pondo. Licor às cinco, e nada de avental.
@fashion Elegant
@bg StreetNight
Narrator: I went around by the front steps and rang, like a guest. She likes that. The last light slid off the roofs.
| Dei a volta pela frente e toquei a campainha, como visita. Ela gosta. A última luz escorregou dos telhados.
@music Mystery
Pell (Joy): Oh, don't you look lovely. Are you collecting for something?
| Ah, mas que moça elegante. Veio pedir doação?
Me (Joy): Sherry, I was told.
| De licor, pelo que me disseram.
Pell (Worry): How odd. I have put out two glasses. And there's a cake with a five on it, and I can't think why.
| Que estranho. Eu pus mesmo dois cálices. E tem um bolo com um cinco em cima, e não sei por quê.
Narrator: I waited for her to laugh. She waited for me to say what I wanted.
| Fiquei esperando que ela risse. Ela ficou esperando que eu dissesse o que queria.
? e1_door Me (Worry, thinking): She isn't joking. She has never seen me before.
| Ela não está brincando. Ela nunca me viu na vida.
* Tell her who I am.
| Dizer quem eu sou.
  Me (Worry): It's ****. From the attic. You said my hands were like fish.
  | Sou eu, ****. Do sótão. A senhora disse que as minhas mãos pareciam peixes.
  Pell (Anger): I'm sure I'd never be so personal.
  | Eu jamais tomaria uma liberdade dessas.
* Don't frighten her.
| Não assustá-la.
  Me (Sadness): I'm sorry. I was looking for the young woman in the attic.
  | Desculpe. Eu estava procurando a moça do sótão.
  Pell (Sadness): Then you've been given the wrong house, and in those good clothes, too.
  | Então lhe deram o endereço errado. E você toda arrumada, que judiação.
Pell: Nobody lives in my attic, dear. It's been empty for five years.
| Não mora ninguém no meu sótão, querida. Está vazio há cinco anos.
Narrator (center): She shut the door.^She hadn't asked if I was warm enough.
| Ela fechou a porta.^Nem perguntou se eu estava agasalhada.
@end

@bg CafeEvening
@music Everyday
Narrator (big): Level 1-2^Room for Rent
| Nível 1-2^Aluga-se Quarto
Me (Worry): Juno. Quickly. Who am I?
| Juno. Rápido. Quem sou eu?
Juno (Surprise): ****, twenty-six, owes me for nine coffees, cried at a documentary about paper. Why, is there a prize?
| ****, vinte e seis anos, me deve nove cafés, chorou num documentário sobre papel. Por quê, tem prêmio?
Narrator: I sat down on the floor of her café in my best clothes and told her. She turned the sign to Closed.
| Sentei no chão do café, com a minha melhor roupa, e contei tudo. Ela virou a placa para Fechado.
Juno (Worry): But she's just been in for matches, and she knew my cousin's divorce by heart. It's only you that's gone.
| Mas ela acabou de passar aqui atrás de fósforo e sabia de cor o divórcio da minha prima. Só sumiu você.
Me (Sadness, thinking): Who could you spare? And I had an answer ready.
| Quem não faria falta? E eu tinha a resposta na ponta da língua.
Juno: Call your gran. She made the feather thing. It's probably under warranty.
| Liga para a sua avó. Foi ela que fez o treco das penas. Vai ver ainda está na garantia.
@sound PhoneRing
@call Odile
Odile: It's after six, child. Either someone is dead or you want a recipe.
| Já passou das seis, criatura. Ou morreu alguém ou você quer uma receita.
Me (Worry): A feather came off the dream catcher.
| Caiu uma pena do filtro dos sonhos.
Narrator: I heard her put something down, very carefully. Then I heard it break anyway.
| Ouvi quando ela pousou alguma coisa com todo o cuidado. Depois ouvi a coisa quebrar assim mesmo.
Odile (Worry): I'd counted on January. Who was it?
| Eu contava com janeiro. Quem foi?
? e1_gran Me (Surprise, thinking): Not "what do you mean". Who.
| Ela não perguntou "como assim". Perguntou quem.
* Demand to know what she knows.
| Exigir que ela conte o que sabe.
  Me (Anger): You knew this could happen. What did you hang over my bed?
  | A senhora sabia que isso podia acontecer. O que foi que pendurou em cima da minha cama?
  Odile (Anger): The best I could get. Shout if it helps. I can't tell you, and that is not the same as won't.
  | O melhor que consegui. Grite, se ajudar. Eu não posso contar, o que é diferente de não querer.
* Confess the joke.
| Confessar a piada.
  Me (Sadness): Mrs. Pell. A woman asked who I could spare, and I said her. I did this.
  | A Sra. Pell. Uma mulher perguntou quem não faria falta, e eu disse o nome dela. A culpa é minha.
  Odile (Sadness): You chose the order, nothing more. There's a long waiting list for the blame, and you are not on it.
  | Você escolheu a ordem, mais nada. A fila da culpa é comprida, e você não está nela.
Odile (Worry): The woman in the boat. Did she look well?
| A mulher do barco. Ela estava bem?
Me (Surprise): I never said there was a boat.
| Eu não falei de barco nenhum.
Odile (Anger): Then don't get into it.
| Então não entre nele.
@call off
? e1_night Juno (Worry): Okay. You're sleeping on my couch. Or cake. Or we break into your place. I'm open.
| Certo. Você fica no meu sofá. Ou come bolo. Ou a gente arromba a sua casa. Topo tudo.
* I need to sleep in my own bed.
| Preciso dormir na minha cama.
  Juno: Under the haunted mobile. Obviously. Call me at seven so I can check I know you.
  | Debaixo do móbile assombrado. Óbvio. Me liga às sete para eu conferir se te conheço.
$ Cake first. And the jar.
| Primeiro o bolo. E o pote.
  bubble: Ten minutes with your best friend, and the plan you two are saving for.
  | Dez minutos com a sua melhor amiga e o plano para o qual vocês economizam.
  Narrator: She lifted down the pickle jar. Since we were fifteen, every spare coin had gone in it, for the night train.
  | Ela desceu o pote de picles. Desde os quinze anos, toda moeda que sobrava ia para ele, para o trem noturno.
  Juno (Joy): Nine countries, two bunks. As of this week we can afford to get there and a third of the way back.
  | Nove países, um beliche. Pelas contas desta semana, já dá para a ida e um terço da volta.
  Me (Sadness): What if it's you next?
  | E se a próxima for você?
  Juno: Then you walk in and order something stupid, and I like you all over again. It took four minutes last time.
  | Aí você entra, pede alguma coisa ridícula e eu gosto de você tudo de novo. Da outra vez levou quatro minutos.
  Narrator: She dropped a coin in the jar. Her hand was shaking, so it took two tries.
  | Ela pôs uma moeda no pote. A mão tremia, e ela só acertou na segunda.
@bg StreetNight
Narrator: There was already a card in Mrs. Pell's window. ROOM FOR RENT. I rang again.
| Já havia um cartaz na janela da Sra. Pell. ALUGA-SE QUARTO. Toquei de novo.
if e1_door
  0:
    Pell (Worry): The fish girl. Well, you do seem set on that attic. A week in advance.
    | A moça dos peixes. Bom, você parece mesmo fazer questão desse sótão. Uma semana adiantada.
  1:
    Pell: Didn't find your friend? You can have her attic, since she doesn't exist. A week in advance.
    | Não achou a sua amiga? Pode ficar com o sótão dela, já que ela não existe. Uma semana adiantada.
Narrator: She named a figure. It was double. That was how I learned what she'd been letting me off.
| Ela disse o preço. Era o dobro. Foi assim que descobri o desconto que ela vinha me dando.
@bg BedroomNight
@music Mystery
Narrator: I lay down among my own things, a stranger on a week's trial, and shut the feather in my fist.
| Deitei no meio das minhas coisas, uma estranha em semana de experiência, e fechei a pena na mão.
Me (thinking): Two minutes past three. Three minutes past. This is ridiculous. Four...
| Três e dois. Três e três. Isto é ridículo. Três e qua...
@bg Pier
@music Wonder
@sound Splash
Narrator (dream): Planks under my bare feet. Black water. And across it, lamp over lamp over lamp, a town that is on no map.
| Tábuas sob os meus pés descalços. Água negra. E do outro lado, luz sobre luz, uma cidade que não está em mapa nenhum.
Nara (Joy, dream): She told you not to get in the boat, didn't she? Welcome to the pier, passenger. That's Veilmoore.
| Ela mandou você não entrar no barco, não foi? Bem-vinda ao cais, passageira. Aquilo ali é Veilmoore.
@end

@bg Pier
@music Wonder
Narrator (big): Level 1-3^The Crossing
| Nível 1-3^A Travessia
Me (Anger): Give me back my landlady.
| Devolva a minha senhoria.
Nara (Joy): Four hundred years that pier's stood, and it's never heard that sentence. I only row. You want the Registrar.
| Quatrocentos anos de cais e ninguém nunca disse essa frase. Eu só remo. O seu assunto é com o Escrivão.
Nara: And not in pajamas. It's always evening over there. Think of something to wear. Harder. It's your dream.
| E não de pijama. Lá é sempre noite. Pense numa roupa. Com mais força. O sonho é seu.
@fashion Evening
Nara (Flirt): There she is. Now the fare. Look in your other hand.
| Agora sim. Falta a passagem. Olhe na outra mão.
@item FerryToken
Narrator: A brass token, worn thin. On one side, a heron. On the other, CHILD. RETURN.
| Uma ficha de latão, fina de tão gasta. De um lado, uma garça. Do outro, CRIANÇA. IDA E VOLTA.
@item off
Me (Surprise): I never came here as a child.
| Eu nunca vim aqui quando criança.
Nara (Worry): Then it must be somebody else's. Mind the step.
| Então deve ser de outra pessoa. Cuidado com o degrau.
@sound Splash
@cinematic FirstCrossing
Narrator: It rose out of the lake in terraces. A lighthouse, nowhere near a rock. Eleven bakeries in a row.
| A cidade subia do lago em terraços. Um farol, longe de qualquer rochedo. Onze padarias enfileiradas.
Nara: Everything people meant to do and gave up on. It has to go somewhere. You'd be amazed how many want a bakery.
| Tudo o que as pessoas iam fazer e desistiram. Tem que ir para algum lugar. Você nem imagina quanta gente quer padaria.
? e1_town Nara: Well? Everyone says something at this part.
| E então? Todo mundo diz alguma coisa nesta parte.
* It's the loveliest thing I've ever seen.
| É a coisa mais linda que eu já vi.
  Nara (Joy): Isn't it? Nobody ever gave up on anything ugly.
  | Não é? Ninguém desiste de coisa feia.
* It's the saddest thing I've ever seen.
| É a coisa mais triste que eu já vi.
  Nara (Sadness): Most people take a year to notice. Don't say it ashore. They've done such a lot with window boxes.
  | A maioria leva um ano para notar. Não diga isso em terra. Eles capricharam tanto nas floreiras.
Narrator: Far to the left, the lake narrowed into a river. Nara rowed with her face turned away from it.
| Bem à esquerda, o lago se estreitava e virava rio. Nara remava com o rosto virado para o outro lado.
Narrator: On top of the tallest tower, a man leaned out much too far, picked something white out of the wind, and was gone.
| No alto da torre mais alta, um homem se debruçou além da conta, apanhou no vento uma coisa branca e sumiu.
Nara (Flirt): The keeper. Yes, those are his real shoulders. No, he doesn't come down.
| O guardião. Sim, os ombros são dele mesmo. Não, ele não desce.
@bg Market
@music AsherTheme
@sound GuitarStrum
Narrator: On the quay a man sat on an amplifier plugged into nothing, playing seven bars of a tune. Then the same seven.
| No atracadouro, sentado num amplificador ligado a nada, um homem tocava sete compassos. Depois, os mesmos sete.
Narrator: It took the slap of the water to make me place it. I hum it when I sew. I had always thought I'd made it up.
| Foi o bater da água que me fez reconhecer. Cantarolo isso quando costuro. Sempre achei que fosse invenção minha.
Asher (Surprise): Stop. You. You breathed in before the high note. Nobody knows there's a high note.
| Pare. Você aí. Você puxou o ar antes da nota aguda. Ninguém sabe que existe uma nota aguda.
Asher: Asher Zayne, doctoral candidate, public nuisance. If we've met, I haven't had that night yet. Mine come shuffled.
| Asher Zayne, doutorando e estorvo público. Se já nos vimos, ainda não cheguei nessa noite. As minhas vêm embaralhadas.
Asher (Worry): Please tell me you know how it ends.
| Por favor, me diga que sabe como a música termina.
? e1_tune Me (thinking): I don't. I always go back to the beginning, too.
| Não sei. Eu também sempre volto para o começo.
* Admit I only have the same seven bars.
| Admitir que só sei os mesmos sete.
  Asher (Joy): An independent source! Useless, but independent. I'll have to cite you. Hello, Footnote.
  | Uma fonte independente! Inútil, mas independente. Vou ter que citar você. Olá, Nota de Rodapé.
* Tell him he's rushing the third bar.
| Dizer que ele corre no terceiro compasso.
  Asher (Flirt): Heckled on my own composition. And correctly. You're going in the thesis, Footnote.
  | Vaiado na minha própria composição. E com razão. Você vai entrar na tese, Nota de Rodapé.
$ Sit down and hum it with him.
| Sentar e cantarolar com ele.
  bubble: He has never heard his song in another voice.
  | Ele nunca ouviu a própria música em outra voz.
  Narrator: There was room on the amplifier if neither of us minded. I hummed. He dropped underneath me and took the harmony.
  | Cabiam dois no amplificador, se ninguém se importasse. Cantarolei. Ele desceu o tom e fez a segunda voz.
  Narrator: At the end of the seventh bar we both leaned forward, like people on a stair that isn't there.
  | No fim do sétimo compasso, nós dois pendemos para a frente, como quem pisa num degrau que não existe.
  Asher (Sadness): I didn't know it was a duet. All this time I thought it was just lonely.
  | Eu não sabia que era um dueto. Esse tempo todo, achei que fosse só solitária.
  Me (Flirt): Do you say that to everyone who gets off the ferry?
  | Você diz isso para todo mundo que desce do barco?
  Asher (Flirt): I'm going to now. But you'll be cited as the original, Footnote.
  | Agora vou passar a dizer. Mas você será citada como a original, Nota de Rodapé.
@music Mystery
@sound TowerBell
Narrator: High over the roofs a bell rang, and the edges of things began to run.
| Bem acima dos telhados um sino tocou, e as bordas das coisas começaram a escorrer.
Nara (Worry): That's your time. I shouldn't have gone the pretty way. The Registrar tomorrow, and no musicians.
| Acabou o seu tempo. Eu não devia ter vindo pelo caminho bonito. Amanhã, o Escrivão, e nada de músicos.
Asher (Surprise): Wait, you're waking up? In the middle of a conversation? What's it like?
| Espera, você está acordando? No meio da conversa? Como é?
@bg BedroomNight
Narrator: A quarter past three. I'd been gone for hours, and it had taken eleven minutes.
| Três e quinze. Eu tinha passado horas fora, e tudo levou onze minutos.
@sound Heartbeat
Narrator: My lips were numb. I opened my hand, and the brass token rolled out onto the sheet.
| Os meus lábios estavam dormentes. Abri a mão, e a ficha de latão rolou pelo lençol.
Me (Worry, thinking): Either that town is real or something is wrong with my brain. I know one person who could say which.
| Ou aquela cidade existe ou tem algo errado com o meu cérebro. Conheço uma pessoa capaz de dizer qual dos dois.
@end

@bg HospitalNight
@music VictorTheme
Narrator (big): Level 1-4^Eleven Minutes
| Nível 1-4^Onze Minutos
Narrator: On duty, Dr. Krause was very tall and very white-coated, with engine oil under one surgically scrubbed thumbnail.
| De plantão, o Dr. Krause era todo altura e jaleco, com graxa debaixo de uma unha escovada com rigor cirúrgico.
Victor: Strictly, you should see someone who's less pleased to see you. But it's me or a wait until March.
| A rigor, você devia ser atendida por alguém menos contente em vê-la. Mas ou sou eu, ou só em março.
if e1_sleep
  0:
    Victor (Joy): The dream that left a puddle. I've thought about it through two staff meetings.
    | O sonho que deixou uma poça. Pensei nele durante duas reuniões inteiras.
  1:
    Victor (Joy): So it wasn't the carburetors. I'd put that at ninety percent, but I enjoyed the other ten.
    | Então não eram os carburadores. Eu calculava noventa por cento, mas gostei dos outros dez.
Me: Hypothetically. Can a person forget one other person? Just the one, cleanly, like a page cut out?
| Em tese. Alguém pode esquecer uma pessoa? Uma só, sem deixar rebarba, como uma página cortada?
Victor: No. Memory tears, it doesn't cut. Why?
| Não. A memória rasga, não corta. Por quê?
Me: No reason. Is that glue? That's a terrible glue.
| Por nada. Isso é cola? Que cola horrível.
Narrator: He fixed twenty-one wires to my scalp, warming each one in his palm first. I don't think he knew he did it.
| Ele prendeu vinte e um fios na minha cabeça, aquecendo cada um na palma da mão. Acho que nem percebia.
Victor: Any head injuries? Operations? Long stays in the hospital?
| Alguma pancada na cabeça? Cirurgia? Internação longa?
Me: Pneumonia, at six. I don't remember it. I don't remember that winter at all.
| Pneumonia, aos seis anos. Não me lembro. Não me lembro de nada daquele inverno.
? e1_watch Victor: I'll be behind that glass all night. Most people find it hard to drop off while being admired by a machine.
| Vou passar a noite atrás daquele vidro. Não é fácil pegar no sono sendo admirada por uma máquina.
* Turn over and get on with it.
| Virar para o lado e dormir logo.
  Narrator: I left the token on the night table. No fare, no ferry. I wanted him to see an ordinary night.
  | Deixei a ficha na mesinha. Sem passagem, sem barco. Eu queria que ele visse uma noite comum.
$ Ask him to talk until I'm asleep.
| Pedir que ele fale até eu dormir.
  bubble: Victor, a dark room, and the story of his father's car.
  | Victor, um quarto escuro e a história do carro do pai dele.
  Victor (Surprise): I'm told I'm very good for that. Shall I do the gearbox?
  | Dizem que sou ótimo para isso. Quer que eu explique o câmbio?
  Victor: My father kept that coupé five miles under the limit. He drove it fast exactly once, when I was twelve.
  | Meu pai andava com aquele cupê sempre abaixo do limite. Só correu uma vez, quando eu tinha doze anos.
  Me: What happened when you were twelve?
  | O que aconteceu quando você tinha doze anos?
  Victor (Sadness): The back seat got wet. First gear, then, is the one with the most teeth...
  | O banco de trás ficou molhado. Pois bem, a primeira marcha é a que tem mais dentes...
  Narrator: Somewhere around third, the token slid from my fingers. He caught it, and pulled the blanket over my feet.
  | Lá pela terceira, a ficha escorregou dos meus dedos. Ele a apanhou no ar e cobriu os meus pés.
@bg Pier
@music Mystery
Narrator (dream): I stood on the pier with empty hands. No boat came. The water made small sounds, like someone counting.
| Fiquei no cais de mãos vazias. Nenhum barco veio. A água fazia uns barulhinhos, como alguém contando.
Victor (Worry, dream, offstage): ...six hundred and fifty-eight, six hundred and fifty-nine, come on, come on...
| ...seiscentos e cinquenta e oito, seiscentos e cinquenta e nove, vamos, vamos...
@bg HospitalNight
@music Tension
@sound Heartbeat
Narrator: Something was beeping. There was a nurse with a cart, and Victor had two fingers on my throat.
| Alguma coisa apitava. Havia uma enfermeira com um carrinho, e Victor tinha dois dedos no meu pescoço.
Me (Surprise): Did I snore?
| Eu ronquei?
@item SleepChart
Narrator: He showed me. Hours of scribbled mountains. Then, at four minutes past three, twenty-one ruled lines.
| Ele me mostrou. Horas de montanhas rabiscadas. Depois, às três e quatro, vinte e uma linhas retas.
@item off
Victor (Worry): Your heart kept going. You breathed. But for eleven minutes this is the trace I get from an empty pillow.
| O coração continuou. Você respirava. Mas, por onze minutos, o seu traçado foi o de um travesseiro vazio.
Victor (Worry): And your hair is wet. I've been standing here trying not to have noticed that.
| E o seu cabelo está molhado. Estou aqui tentando não ter reparado nisso.
? e1_tell Me (Worry, thinking): He looks as though the floor has lied to him.
| Ele está com cara de quem foi enganado pelo próprio chão.
* Tell him about Veilmoore.
| Contar sobre Veilmoore.
  Narrator: I told him all of it, down to the bakeries. He took notes. He asked how to spell it.
  | Contei tudo, até as padarias. Ele anotou. Perguntou como se escrevia.
  Victor: I don't believe it. I do believe you. I'm going to have to keep those in separate drawers.
  | Eu não acredito nisso. Mas acredito em você. Vou ter que guardar as duas coisas em gavetas separadas.
* Say his machine must be broken.
| Dizer que a máquina deve estar quebrada.
  Victor (Sadness): I tested it on myself at twenty past. I was all there, unfortunately.
  | Testei em mim mesmo às três e vinte. Eu continuava presente, infelizmente.
  Victor: You know where you went. When you'd like to tell someone, I'm awake at the most absurd hours.
  | Você sabe aonde foi. Quando quiser contar a alguém, fico acordado nos horários mais absurdos.
Me: You were counting. I heard you. There's a clock right there on the wall.
| Você estava contando. Eu ouvi. Tem um relógio bem ali na parede.
Victor (Surprise): You can't have heard. There was nobody in there to hear.
| Você não pode ter ouvido. Não havia ninguém aí dentro para ouvir.
Narrator: He cleaned his glasses on his tie until the nurse had gone.
| Ele ficou limpando os óculos na gravata até a enfermeira sair.
Victor (Sadness): It's an old habit. Six hundred and sixty seconds. I only wish it had been any other number.
| É um hábito antigo. Seiscentos e sessenta segundos. Eu só queria que tivesse sido qualquer outro número.
@end

@bg Pier
@music Mystery
Narrator (big): Level 1-5^The Registrar
| Nível 1-5^O Escrivão
Nara (Anger): You stood me up for a man with wires. Never mind. Three rules for the Registrar.
| Você me deu bolo por causa de um homem cheio de fios. Deixa para lá. Três regras para falar com o Escrivão.
Nara: Don't lie, he'll correct your grammar. Don't touch the book. And dress like someone with a lawyer.
| Não minta, que ele corrige a gramática. Não toque no livro. E vista-se como quem tem advogado.
@fashion Business
@bg Archive
@sound Footsteps
Narrator: The hall was a quarter of a mile long, and held one desk. The man behind it had one hand flat on a book.
| O salão tinha quatrocentos metros e uma única mesa. O homem atrás dela mantinha a mão espalmada sobre um livro.
Corvin: Miss ****. Corvin, Registrar. Forgive me if I do not rise. I have not been able to for some time.
| Senhorita ****. Corvin, Escrivão. Perdoe-me se não me levanto. Faz algum tempo que não posso.
@item Ledger
@sound PageTurn
Narrator: It was the size of a door. Both joints split, the sewing gone slack. He wasn't resting on it. He was holding it shut.
| Era do tamanho de uma porta. Juntas rachadas, costura frouxa. Ele não se apoiava no livro. Ele o mantinha fechado.
@item off
Corvin: The Ledger. All that is given up is entered here, and stays. In four centuries we have made one loan.
| O Livro-Razão. Tudo de que se desiste é lançado aqui, e aqui fica. Em quatro séculos, fizemos um único empréstimo.
Corvin: One article, for twenty years, against six pledges. It fell due with the first frost.
| Um artigo, por vinte anos, contra seis penhores. Venceu com a primeira geada.
Me: Then tell me what it is and I'll bring it back.
| Então me diga o que é, que eu trago de volta.
Corvin (Sadness): You have, Miss ****. It is standing on my carpet.
| Já trouxe, senhorita ****. Está de pé sobre o meu tapete.
? e1_loan Me (Surprise, thinking): Oh.
| Ah.
* I am not an article.
| Eu não sou um artigo.
  Corvin: No. I objected to the word at the time. The form had no other box.
  | Não é. Na época, protestei contra o termo. O formulário não tinha outro campo.
* Who borrowed me? Why?
| Quem me pegou emprestada? Por quê?
  Corvin: Someone who argued for nine hours and called me a filing cabinet. More than that I may not say.
  | Alguém que discutiu por nove horas e me chamou de arquivo de aço. Mais do que isso não posso dizer.
Corvin: Note clause four. If any party knowingly tells the article how it came here, the whole debt is called at once.
| Atente à cláusula quarta. Se uma das partes, ciente, contar ao artigo como ele veio parar aqui, a dívida vence inteira.
Corvin: Six people hold you in the waking world. One by one they will let go, and then you will find it easy to stay.
| Seis pessoas a prendem ao mundo desperto. Uma a uma, vão soltá-la, e então lhe será fácil ficar.
Me (Anger): Pledges can be redeemed. I've been to a pawnshop. What do you take?
| Penhor se resgata. Eu já entrei numa casa de penhores. O que o senhor aceita?
Nara (Worry): Passenger, don't.
| Passageira, não.
Corvin: What we always take. Something you meant to do one day. It must be something that you really want.
| O de sempre. Algo que a senhorita pretendia fazer um dia. Precisa ser algo que deseje de verdade.
Narrator: I knew at once. A narrow house with a yellow door. I'd never told anyone. I had been furnishing it since I was twelve.
| Eu soube na hora. Uma casa estreita de porta amarela. Nunca contei a ninguém. Eu a mobiliava desde os doze anos.
? e1_house Corvin: You may take a moment. People like to.
| Se quiser um momento, fique à vontade. Quase todos querem.
* Sign before I can think.
| Assinar antes de pensar.
  Me: It's a house that doesn't exist, for a woman who does. Give me the pen.
  | É uma casa que não existe por uma mulher que existe. Me dê a caneta.
$ Walk through the house once.
| Percorrer a casa uma única vez.
  bubble: See the home you always meant to have, before it is gone.
  | Conheça a casa que você sempre quis ter, antes que ela se vá.
  Narrator (dream): The door stuck a little, as I'd always known it would. The hall smelled of toast and linseed.
  | A porta emperrou um pouco, como eu sempre soube que faria. O corredor cheirava a torrada e linhaça.
  Narrator (dream): Shelves up the stairs. A pear tree at the kitchen window. A second mug on the rack, for nobody yet.
  | Estantes escada acima. Uma pereira na janela da cozinha. Uma segunda caneca no escorredor, ainda de ninguém.
  Nara (Sadness, dream): It's a good one. You did the insides of the cupboards. Hardly anyone does.
  | É das boas. Você fez até o lado de dentro dos armários. Quase ninguém faz.
  Me (Sadness, dream): Will someone water the pear tree?
  | Alguém vai regar a pereira?
  Nara (dream): I will. Leave the key under the mat.
  | Eu rego. Deixe a chave debaixo do capacho.
@sound PageTurn
Narrator: I signed. I waited for it to hurt. Instead I thought: what a lot of trouble a house would be.
| Assinei. Esperei que doesse. Em vez disso, pensei: que trabalheira deve ser uma casa.
Narrator: He drew something like the feather's shadow from between the pages. It sank into the one in my hand, and it had weight.
| Ele tirou do meio das páginas algo como a sombra da pena. Aquilo entrou na que eu segurava, e ela ganhou peso.
Corvin: Redeemed. The next will fall in a week or so. I am sorry. I find that I have to say so, though it is not on the form.
| Resgatada. A próxima cai em uma semana, mais ou menos. Sinto muito. Preciso dizer isso, embora não conste do formulário.
Me (Joy): That was easy. Nara, it didn't hurt at all.
| Foi fácil. Nara, não doeu nada.
Nara (Sadness): No. It never does. That's how we got so many bakeries.
| Não. Nunca dói. Foi assim que juntamos tanta padaria.
@end

@bg Bedroom
@music Everyday
Narrator (big): Level 1-6^Red Thread
| Nível 1-6^Linha Vermelha
Narrator: A knot wouldn't hold it. Glue beaded and rolled off. By Sunday noon I'd tried everything but the obvious.
| Nó não segurava. A cola virava gota e escorria. No domingo, ao meio-dia, eu já tinha tentado tudo menos o óbvio.
@item Needle
Narrator: My grandmother gave me this spool on my first day at the bindery. Red. Useless for hiding a repair.
| Minha avó me deu este carretel no meu primeiro dia na oficina. Vermelho. Inútil para esconder um conserto.
@item off
@sound Knock
Pell: It's just me. I like to see how a new tenant keeps a room. Goodness, you've settled in fast. You've even got dust.
| Sou só eu. Gosto de ver como inquilina nova cuida do quarto. Nossa, você se instalou rápido. Tem até poeira.
if e1_feather
  0:
    Pell: And a feather for a bookmark. I had a look in your dictionary. You've underlined some very peculiar words.
    | E uma pena de marcador. Dei uma olhada no seu dicionário. Você sublinhou umas palavras muito esquisitas.
  1:
    Pell: And that's the feather you had in your hair. I took you for someone from the theater.
    | E essa é a pena que você usava no cabelo. Achei que fosse gente de teatro.
Me: And do I pass?
| E eu fui aprovada?
Pell (Worry): You leave your shoes just where I step over them. I stepped before I'd looked. I don't care for it.
| Você larga os sapatos bem onde eu desvio. Desviei antes de olhar. Não gostei nada disso.
Narrator: She was holding a hot-water bottle. She looked down at it, annoyed.
| Ela segurava uma bolsa de água quente. Baixou os olhos para aquilo, contrariada.
Pell (Worry): I keep filling this. Every night at ten I get as far as your landing, and I stand there like a cow at a gate.
| Eu fico enchendo isto. Toda noite, às dez, subo até o seu andar e fico ali parada, feito vaca na porteira.
? e1_listen Me (thinking): The needle's threaded. But she has sat down on my bed, and she never sits.
| A linha já está na agulha. Mas ela se sentou na minha cama, e ela nunca se senta.
* Ask who it's for.
| Perguntar para quem é a bolsa.
  Pell (Sadness): I'll tell you, since you're nobody. It's so restful, a stranger.
  | Vou contar, já que você não é ninguém. Com gente desconhecida é tão mais fácil.
* Put the needle down and wait.
| Pousar a agulha e esperar.
  Narrator: I had never tried silence on Mrs. Pell. It took four seconds.
  | Eu nunca tinha experimentado o silêncio com a Sra. Pell. Levou quatro segundos.
@music Sorrow
Pell (Sadness): I was asked to keep an eye on a child once. Up at the lake, the year it froze. Only for a minute.
| Uma vez me pediram para ficar de olho numa criança. Lá no lago, no ano em que congelou. Só por um minuto.
Pell (Sadness): And a man with a thermos of coffee asked if I took sugar. Two years I'd waited for him to speak. So I turned my head.
| E um homem com uma garrafa térmica perguntou se eu queria açúcar. Dois anos esperando ele falar. Então virei o rosto.
Pell: People think I'm nosy. I just don't like to look away from things anymore.
| Acham que eu sou enxerida. É só que eu não gosto mais de tirar os olhos das coisas.
Me (Worry): What happened to the child?
| O que aconteceu com a criança?
Pell (Worry): Do you know, I can't find the end of it. She was so cold. I suppose she must have died.
| Sabe que eu não acho o fim da história? Ela estava tão gelada. Imagino que tenha morrido.
Narrator: I couldn't bear her face. I picked up the needle and put it through the quill. Over, under, and pull.
| Não aguentei ver o rosto dela. Peguei a agulha e atravessei o cálamo. Por cima, por baixo, e puxa.
@sound Chime
@item DreamCatcher
Narrator: Six feathers. One with a red stitch that you could see from across the room.
| Seis penas. Uma delas com um ponto vermelho que se via do outro lado do quarto.
@item off
@music Wonder
Pell (Surprise): ****, you're not wearing socks.
| ****, você está sem meia.
Pell (Sadness): Oh. Oh, I shut the door on you. I remember doing it. I charged you the going rate!
| Ah. Ah, eu fechei a porta na sua cara. Eu me lembro. Eu cobrei o preço de mercado!
? e1_sherry Me (Sadness, thinking): She remembers me, and she remembers forgetting. So that's where it shows.
| Ela se lembra de mim, e se lembra de ter esquecido. Então é aí que o remendo aparece.
* Hug her.
| Abraçá-la.
  Narrator: The hot-water bottle got caught between us. Neither of us moved it.
  | A bolsa de água quente ficou presa entre nós duas. Ninguém tirou.
* Tell her about my joke.
| Contar a ela sobre a piada.
  Me (Sadness): Someone asked who I could spare, and I said you. I was wrong by the first evening.
  | Perguntaram quem não me faria falta, e eu disse a senhora. Na primeira noite já vi que estava errada.
  Pell: Well, I do read your postcards.
  | Bom, eu leio mesmo os seus postais.
$ Ask if there's any sherry left.
| Perguntar se sobrou licor.
  bubble: Have the anniversary after all, and hear about the man with the thermos.
  | Comemore, enfim, e saiba mais sobre o homem da garrafa térmica.
  Narrator: We had it on the stairs, with the stale cake. She had eaten the five, to stop it looking at her.
  | Tomamos na escada, com o bolo dormido. Ela tinha comido o cinco, para ele parar de encará-la.
  Me: What was he like? The man with the thermos.
  | Como ele era? O homem da garrafa térmica.
  Pell (Flirt): Forearms, dear. And he has a lovely voice, when he uses it.
  | Uns antebraços, querida. E tem uma voz linda, quando usa.
  Me (Surprise): Has? He's still in town? What did you answer?
  | Tem? Ele ainda mora aqui? E o que a senhora respondeu?
  Pell (Sadness): I never got the chance. We cross the street when we see each other. It's two lumps, as it happens.
  | Não deu tempo. Hoje a gente muda de calçada quando se vê. São dois torrões, aliás.
Me: Mrs. Pell. That little girl at the lake.
| Sra. Pell. Aquela menina do lago.
@music Mystery
Narrator: I watched her find the end of the story. All the color went out of her face.
| Vi quando ela achou o fim da história. O rosto dela perdeu toda a cor.
Pell (Worry): I told that to a stranger. I never told you. If anybody asks, ****, I never told you a thing.
| Eu contei isso a uma desconhecida. A você, nunca. Se alguém perguntar, ****, eu nunca lhe contei nada.
Narrator (center): Clause four.^What did my landlady have to do with clause four?
| A cláusula quarta.^O que a minha senhoria tinha a ver com a cláusula quarta?
@end
