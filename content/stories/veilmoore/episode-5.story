story: Veilmoore
episode: TheSunkenDoor
languages: en-us, pt-br

@bg Bedroom
@music Sorrow
Narrator (big): Episode 5^The Sunken Door
| Episódio 5^A Porta Submersa
Narrator: The fifth feather was white, and it had been laid on my pillow exactly straight.
| A quinta pena era branca, e tinha sido posta no meu travesseiro perfeitamente reta.
Me (thinking): She likes me in the kind of thing she wore at my age. And she doesn't heat the cottage until January.
| Ela gosta de me ver com roupa do tempo dela. E só liga o aquecimento em janeiro.
@fashion Vintage, Winter
@bg Cottage
@music Everyday
Odile: You look like a photograph of someone who married badly. Sit. Mind the cup, it's never been wet.
| Você parece retrato de moça que casou mal. Sente. Cuidado com a xícara, que ela nunca viu água.
Narrator: The cups had wide, weighted bottoms, and a blue anchor. I had always taken them for wedding china.
| As xícaras tinham fundo largo e pesado, e uma âncora azul. Sempre achei que fossem do enxoval.
Me (Surprise): They're for a boat.
| São de barco.
Odile: They don't tip. I've been through the house and labeled what's yours, so I don't give it to the church.
| Não tombam. Passei pela casa etiquetando o que é seu, para eu não acabar doando à igreja.
Odile: Now. We have six hours, and I refuse to spend them being moving. Ask me things.
| Pois bem. Temos seis horas, e eu me recuso a gastá-las com cenas comoventes. Pergunte coisas.
? e5_ask Me (thinking): Not the ice. Anything but the one thing.
| O gelo, não. Qualquer coisa, menos essa.
* Did you ever regret it?
| A senhora já se arrependeu?
  Odile: When you were fourteen, most days.
  | Quando você tinha catorze anos, quase todo dia.
  Odile (Sadness): No. One can't, that's what is so nasty. I'd have liked to miss it. It would have been company.
  | Não. Nem dá, e isso é o pior. Eu gostaria de sentir falta. Faria companhia.
* Why must a mend always show?
| Por que o remendo tem que aparecer?
  Odile: So that the next person knows where to be gentle.
  | Para a próxima pessoa saber onde pegar com cuidado.
  Odile (Joy): Also I am bad at sewing, and you were an impressionable child.
  | Além disso, eu costuro mal, e você era uma criança impressionável.
Odile: Bring your tea. There's something in the henhouse.
| Traga o chá. Tem uma coisa no galinheiro.
@bg LakeShoreWinter
@music Wonder
Narrator: She dragged off a tarpaulin. Eighteen feet of larch, copper-nailed, lovely as a violin. Four letters on the bow.
| Ela puxou uma lona. Cinco metros e meio de lariço, pregos de cobre, lindo feito um violino. Quatro letras na proa.
Me (Sadness): "Nara."
| "Nara."
Odile: Twelve years of evenings. I come and look sometimes. I think, what a lot of work somebody's been to.
| Doze anos de serões. Às vezes venho olhar. Penso: que trabalheira alguém teve.
Narrator: The planks had dried and drawn apart. I could see the lake through her in long bright lines.
| As tábuas tinham secado e se afastado. Dava para ver o lago através do casco, em longas linhas claras.
? e5_boat Odile: She'd sink in a minute and a half. I keep meaning to burn her.
| Afundaria em um minuto e meio. Vivo pensando em queimar.
* Say it only needs caulking.
| Dizer que só falta calafetar.
  Odile (Joy): You said that about your grandfather.
  | Você disse a mesma coisa do seu avô.
$ Climb in, and hand her aboard.
| Subir a bordo e dar a mão a ela.
  bubble: Have tea with Odile in the boat that she never launched.
  | Tome chá com Odile no barco que ela nunca pôs na água.
  Narrator: She called me a fool and took my hand. She sat in the stern, and her arm lay along the tiller like a cat on its own wall.
  | Ela me chamou de tonta e aceitou a mão. Sentou na popa, e o braço se deitou no leme como gato no próprio muro.
  Me: Where are we?
  | Onde estamos?
  Odile: On trestles. Oh, very well. Below the ninth lock. There'd be herons.
  | Em cima de dois cavaletes. Ah, está bem. Depois da nona eclusa. Haveria garças.
  Odile (Sadness): I put in a second berth, you know. That last autumn. Four feet long. I thought you might come as far as the first town.
  | Eu pus um segundo beliche, sabia? No último outono. Um metro e vinte. Achei que você podia ir até a primeira cidade.
  Narrator: The wind rocked the trestles. The cups didn't tip.
  | O vento balançou os cavaletes. As xícaras não tombaram.
@bg Cottage
@music Sorrow
Narrator: We made soup. She beat me at cribbage. She did not look at the window once, and so I knew where the sun was.
| Fizemos sopa. Ela me ganhou no baralho. Não olhou para a janela nenhuma vez, e por isso eu sabia onde estava o sol.
Odile (Anger): You are not to buy me back. I am eighty-one. It's like re-roofing a bonfire.
| Você não vai me resgatar. Tenho oitenta e um anos. É como trocar o telhado de uma fogueira.
Odile: You have one thing left, the doctor tells me. Keep it. A person can go a long way on one thing.
| O doutor disse que lhe sobrou uma coisa. Fique com ela. Dá para ir longe com uma coisa só.
Me (Sadness): What was your one thing?
| E qual foi a da senhora?
Odile: Don't fish for compliments.
| Não venha atrás de elogio.
@bg CottageEvening
? e5_last Narrator: She got up, and came around behind my chair, and started on the tangle at the back of my head.
| Ela se levantou, veio para trás da minha cadeira e começou a desfazer o nó do meu cabelo.
* Tell her I love her.
| Dizer que a amo.
  Odile (Sadness): I should hope so. It was extremely expensive.
  | Acho bom. Saiu caríssimo.
* Tell her she's pulling.
| Dizer que ela está puxando.
  Odile (Sadness): Yes. So do I, child. More than the sea.
  | Sei. Eu também, criatura. Mais que o mar.
Narrator: She always finishes with two taps on the crown. I felt the first.
| Ela sempre termina com dois tapinhas no alto da cabeça. Eu senti o primeiro.
@end

@bg CottageEvening
@music Sorrow
Narrator (big): Level 5-2^The Hand
| Nível 5-2^A Mão
Odile (Surprise): I appear to be doing your hair. Are you from the county?
| Ao que parece, estou penteando você. É da prefeitura?
Me (Sadness): I'm writing a history of the lake.
| Estou escrevendo uma história do lago.
Odile: It's wet, and then it's hard. Somebody's put labels on all my things. Who is ****?
| É molhado, depois fica duro. Alguém etiquetou todas as minhas coisas. Quem é ****?
? e5_who Me (Sadness, thinking): It's on the clock. It's on the good scissors. It's on nearly everything.
| Está no relógio. Na tesoura boa. Está em quase tudo.
* Someone you were generous to.
| Alguém com quem a senhora foi generosa.
  Odile: That doesn't sound like me.
  | Não parece coisa minha.
* I'm trying to find that out.
| Estou tentando descobrir.
  Odile: Well, she's getting the clock. I hope she knows it gains.
  | Bom, ela vai ficar com o relógio. Espero que saiba que ele adianta.
Narrator: The others had only looked puzzled. She looked like a house with the stairs taken out.
| Os outros só tinham ficado confusos. Ela parecia uma casa de onde tiraram a escada.
Odile (Sadness): You'll want the drowning. Everybody's too tactful to ask. She was my granddaughter, and I had her by the hand.
| Vai querer saber do afogamento. Ninguém pergunta, por delicadeza. Era minha neta, e eu a segurava pela mão.
@item Photograph
Narrator: I put it on the table. She touched the place where the face had been, and her thumb fitted it exactly.
| Pus a foto na mesa. Ela tocou o lugar onde estivera o rosto, e o polegar coube certinho.
@item off
Odile: A man with a green car took that, from the bank. Then the sun came out, down at the far end, where the river leaves.
| Quem tirou foi um homem de carro esverdeado, da margem. Aí o sol saiu, lá na ponta, onde começa o rio.
Odile (Sadness): And I thought: April. And I wanted to see it better. So I put up my hand to shade my eyes.
| E eu pensei: abril. E quis ver melhor. Então levantei a mão para fazer sombra nos olhos.
Odile (Sadness): I have two hands. I've gone into it thoroughly. I used the one that she was in.
| Eu tenho duas mãos. Já examinei bem a questão. Usei a que segurava a dela.
Me (Sadness, thinking): So that's why she didn't look at Nara when she signed. She thought it was fair.
| Então foi por isso que ela não olhou para Nara ao assinar. Achou que era justo.
? e5_hand Narrator: It lay on the table between us, brown and spotted, a little apart from her, like something she was minding.
| A mão estava na mesa, entre nós, escura e manchada, um pouco afastada dela, como algo de que tomasse conta.
* Tell her four others claim the blame.
| Contar que outros quatro assumem a culpa.
  Odile (Anger): The impertinence. It's mine.
  | Que atrevimento. A culpa é minha.
$ Put my hand in it.
| Pôr a minha mão dentro da dela.
  bubble: She has not held your hand since that day. You never knew why.
  | Ela não segura a sua mão desde aquele dia. Você nunca soube por quê.
  Narrator: All my life she had steered me by the collar, the elbow, the braid. I had thought she just wasn't that sort.
  | A vida toda ela me guiou pela gola, pelo cotovelo, pela trança. Eu achava que era só o jeito dela.
  Odile (Worry): I don't do that. I'm not reliable.
  | Eu não faço isso. Não sou de confiança.
  Me: I'm a stranger. It doesn't matter if you drop me.
  | Sou uma desconhecida. Não tem importância se me soltar.
  Narrator: Her fingers closed. The kettle boiled, and went on boiling, and boiled dry. She did not let go to see to it.
  | Os dedos dela se fecharam. A chaleira ferveu, continuou fervendo e secou. Ela não me soltou para ir ver.
  Odile (Sadness): You have a scar on your thumb. You should be more careful of yourself. Somebody's gone to trouble.
  | Você tem uma cicatriz no polegar. Devia se cuidar mais. Alguém teve trabalho com você.
@music Mystery
Me: Did she say anything? Before she went?
| Ela disse alguma coisa? Antes de ir?
Odile: She'd been tugging at me for some time. Some nonsense. I wasn't listening, I was in April.
| Fazia tempo que ela me puxava. Alguma bobagem. Eu não estava ouvindo, estava em abril.
Odile (Worry): "Gran, somebody's dropped their book."
| "Vó, alguém deixou cair o livro."
@sound Heartbeat
Narrator: A child reading the ice. Pages cut from a book. And twenty years since Corvin lost his partner in the waltz.
| Uma criança lendo o gelo. Páginas cortadas de um livro. E vinte anos desde que Corvin perdeu o par da valsa.
Me (Surprise, thinking): "Only one person ever tried." He was looking straight at me.
| "Só uma pessoa já tentou." E ele estava olhando bem para mim.
Me (Anger): Returns. He threw the pages in the lake, and they came up on our side.
| As Devoluções. Ele jogou as páginas no lago, e elas vieram parar do nosso lado.
Odile: I'm glad it's been useful. Is that the lot?
| Que bom que serviu. Era só isso?
Me (Worry): Will you be all right tonight?
| A senhora vai ficar bem esta noite?
Odile: Perfectly. It's odd, I can't think what has kept me here all these years. There's nobody to stay for.
| Perfeitamente. Engraçado, não sei o que fiquei fazendo aqui todos esses anos. Não tenho por quem ficar.
Odile: There's a boat in the henhouse, you know. I might take her out, one of these mornings. The water's open by the reeds.
| Tem um barco no galinheiro, sabia? Qualquer manhã dessas eu saio com ele. Perto dos juncos a água não congelou.
Narrator (center): That boat would float^for a minute and a half.
| Aquele barco flutuaria^por um minuto e meio.
@end

@bg Garage
@music Tension
Narrator (big): Level 5-3^Three Men and a Rope
| Nível 5-3^Três Homens e uma Corda
@outfit Victor Casual
Narrator: I had hidden her oars, taken her boots and left Juno on guard. That might buy me a night.
| Escondi os remos, levei as botas e deixei a Juno de guarda. Talvez isso me rendesse uma noite.
Victor (Anger): Let me repeat it back. You intend to drown in the same lake twice.
| Deixe-me ver se entendi. Você pretende se afogar duas vezes no mesmo lago.
Me: From the other side. If I get the pages I can mend Returns, and then nobody has to buy anybody.
| Pelo outro lado. Se eu pegar as páginas, conserto as Devoluções, e ninguém mais precisa comprar ninguém.
Victor (Worry): And if you stop breathing there, and it turns out that you stop here too?
| E se você parar de respirar lá, e acontecer de parar aqui também?
Me: Then I'd like there to be somebody counting. I can hear you, remember?
| Aí eu queria ter alguém contando. Eu ouço você, lembra?
if e1_tell
  0:
    Victor (Sadness): I used to keep you and that town in separate drawers. I can't get either of them shut now.
    | Eu guardava você e aquela cidade em gavetas separadas. Agora não consigo fechar nenhuma das duas.
  1:
    Victor (Sadness): You once told me that my machine was broken. I think of that as a golden age.
    | Um dia você me disse que a minha máquina estava quebrada. Considero aquela uma época de ouro.
Victor: Six hundred and sixty seconds from your last breath. It's the only figure I have. After that I start breaking ribs.
| Seiscentos e sessenta segundos desde o último fôlego. É o único número que tenho. Depois, começo a quebrar costelas.
Narrator: He made up the back seat with a blanket, oxygen and the dream catcher. I had lain there before. It had shrunk.
| Ele arrumou o banco de trás com cobertor, oxigênio e o filtro dos sonhos. Eu já tinha deitado ali. Estava menor.
@bg Garden
@music Mystery
@outfit Hunter Keeper
Asher: There's a door. It's in all the worst sources. Bottom of the lake, where their water meets ours.
| Existe uma porta. Consta de todas as piores fontes. No fundo do lago, onde a água de lá encontra a de cá.
Nara (Worry): It's how you came in. It's black as a boot, and there's no up once you're down.
| Foi por ali que você chegou. É escuro feito o fundo de uma bota, e lá embaixo não existe para cima.
Hunter: Bell rope's two hundred meters. Half a lap. I'll be on the other end.
| A corda do sino tem duzentos metros. Meia volta de pista. Eu fico na outra ponta.
Asher: And sound carries in water. I'll put the amplifier in the boat and play, so that you know which way is us.
| E o som se propaga na água. Ponho o amplificador no barco e toco, para você saber de que lado ficamos.
Hunter: It's not plugged into anything.
| Não está ligado em nada.
Asher (Anger): Then it's perfectly safe, isn't it?
| Então é perfeitamente seguro, não é?
Me: And Victor's counting.
| E o Victor vai contar.
Asher (Worry): Ah, the doctor. Who has mornings. And a pension, I expect.
| Ah, o doutor. Que tem manhãs. E plano de aposentadoria, imagino.
Hunter: Sounds all right. Sounds like he turns up.
| Parece boa gente. Do tipo que não falta.
Narrator: Nara had gone off among the moonflowers and was pulling them, fast, and stuffing them in a basket.
| Nara tinha se enfiado entre as damas-da-noite e as arrancava depressa, enchendo um cesto.
Nara: They keep shining for an hour after they're picked. We'll dress you in them. What did she say? At the end?
| Elas brilham por uma hora depois de colhidas. Vamos vestir você com elas. O que ela disse? No fim?
? e5_report Me (thinking): She's asking the basket.
| Ela está perguntando para o cesto.
* She's kept the boat.
| Ela guardou o barco.
  Nara (Sadness): With the seams open, I bet. Twenty years on trestles. Oh, my poor garboards.
  | Com as juntas abertas, aposto. Vinte anos em cavaletes. Ai, as minhas tábuas.
* She thinks losing you was her punishment.
| Ela acha que perder você foi castigo.
  Nara (Anger): For looking at me? For one second? I'll kill her. Get those pages, so I can go home and kill her.
  | Por ter olhado para mim? Por um segundo? Eu mato aquela mulher. Traga as páginas, para eu voltar e matar.
Narrator: There was a quarter of an hour to wait, for the moon.
| Faltavam quinze minutos para a lua.
? e5_wait Me (thinking): I ought to be afraid. It would be nice to sit near someone who is.
| Eu deveria estar com medo. Seria bom ficar perto de alguém que está.
* Sit with Asher while he tunes.
| Ficar com Asher enquanto ele afina.
  Asher (Sadness): I've been thinking that I never finish it because then people would leave. It isn't a musical problem at all.
  | Ando achando que nunca termino porque aí as pessoas iriam embora. O problema nem é musical.
  Asher (Flirt): So I shall be playing a song with no end, at you, until you come and make me stop.
  | Então vou ficar tocando uma música sem fim, na sua direção, até você vir me mandar parar.
* Help Hunter check the rope.
| Ajudar Hunter a conferir a corda.
  Narrator: He passed all two hundred meters through his hands, and then tied it around me, and then checked my side of the knot.
  | Ele passou os duzentos metros pelas mãos, amarrou a corda em mim e conferiu o meu lado do nó.
  Hunter (Worry): You'll want to stop near the end. It'll seem like a really good idea. That's all I know about anything.
  | Perto do fim você vai querer parar. Vai parecer uma ótima ideia. É tudo o que eu sei da vida.
$ Shut my eyes and listen for Victor.
| Fechar os olhos e tentar ouvir o Victor.
  bubble: He thinks that you cannot hear him yet.
  | Ele acha que você ainda não pode ouvi-lo.
  @music Romance
  Narrator (dream): Under the drip of the glasshouse there was a tick of cooling metal, and a man clearing his throat.
  | Por baixo do gotejar da estufa, havia um estalo de metal esfriando e um homem pigarreando.
  Victor (dream, offstage): Pulse fifty-eight. You can't hear this, the timing's wrong. So.
  | Pulso cinquenta e oito. Você não está ouvindo, ainda não é hora. Então, lá vai.
  Victor (dream, offstage): I've been wanting things on your behalf. I do ten minutes a day. I've gotten quite attached to the pear tree.
  | Ando querendo as coisas por você. Faço dez minutos por dia. Já me afeiçoei bastante à pereira.
  Victor (dream, offstage): I tried being old, too. I was the one tugging your sleeve. It's presumptuous. You had told that story already.
  | Tentei a velhice também. Era eu puxando a sua manga. É presunção minha. Você já tinha contado aquela história.
  Victor (dream, offstage): Pulse seventy-six. Oh, no.
  | Pulso setenta e seis. Ah, não.
@music Tension
Nara: Moon's up. Last chance to be sensible, passenger.
| A lua saiu. Última chance de ter juízo, passageira.
Me: It's been in the water for twenty years, Nara. Think of the state it must be in.
| Faz vinte anos que aquilo está na água, Nara. Imagine o estado.
Nara (Sadness): You went on like that the first time. All the way home.
| Você veio com essa ladainha da primeira vez. A viagem inteira.
@end

@bg Pier
@music Mystery
@outfit Hunter Keeper
Narrator (big): Level 5-4^Six Hundred and Sixty
| Nível 5-4^Seiscentos e Sessenta
Nara: Arms up. The more you look like the moon, the longer we'll be able to see you.
| Braços para cima. Quanto mais você parecer a lua, por mais tempo a gente enxerga você.
@fashion Lunar
@sound Splash
Narrator: I stepped off the end of the pier. Nobody told me to mind the step.
| Dei um passo para fora do cais. Ninguém mandou ter cuidado com o degrau.
Victor (dream, offstage): One. Two. Three.
| Um. Dois. Três.
Narrator (dream): The cold knew me at once. I sank past the roots of the town, and past the things too private even for lanterns.
| O frio me reconheceu na hora. Afundei além das raízes da cidade, além das coisas íntimas demais até para as lanternas.
@cinematic SunkenDoor
Narrator (dream): The door stood in the mud with no wall around it, a little open. Daylight was coming through the gap.
| A porta se erguia no lodo, sem parede em volta, entreaberta. Pela fresta entrava a luz do dia.
Victor (dream, offstage): Two hundred and four. Two hundred and five.
| Duzentos e quatro. Duzentos e cinco.
@bg LakeShoreWinter
@music Wonder
Narrator (dream): On the other side it was three in the afternoon, and I was three and a half feet tall.
| Do outro lado eram três da tarde, e eu media um metro e dez.
Narrator (dream): Everyone was there, and so young. A man unscrewing a thermos. A woman starting to turn. A pom-pom hat, drawing breath.
| Estavam todos lá, e tão jovens. Um homem abrindo a garrafa. Uma mulher começando a se virar. Um gorro tomando fôlego.
Narrator (dream): And under the ice by the reeds lay a page. I had only just learned to read. I could do the top word. RE-TURNS.
| E sob o gelo, junto aos juncos, havia uma página. Eu mal sabia ler. Soletrei a palavra de cima. DE-VO-LU-ÇÕES.
Narrator (dream): I knew that one from the library. It meant somebody was going to be in trouble.
| Essa eu conhecia da biblioteca. Queria dizer que alguém ia levar bronca.
Juno (dream, offstage): I dare you!
| Eu duvido!
Narrator (dream): I didn't hear her. I saw the gray line, and knew quite well it wasn't a twig. I had been watching Mrs. Pell for my chance.
| Nem ouvi. Vi a linha cinza e sabia muito bem que não era graveto. Eu vigiava a Sra. Pell, esperando a minha chance.
Narrator (dream): And Gran's hand went up to her eyes with my mitten still in it. I had slipped out of it a full minute before.
| E a mão da vovó subiu até os olhos com a minha luva ainda dentro. Eu tinha escapado dela um minuto antes.
Me (Surprise, dream): She never let go. She was holding a mitten.
| Ela nunca me soltou. Estava segurando uma luva.
? e5_child Narrator (dream): The child set off across the ice, reading as she went. I came unstuck from her, and stood there.
| A criança saiu pelo gelo, lendo enquanto andava. Eu me descolei dela e fiquei ali parada.
* Be angry with her.
| Ficar com raiva dela.
  Me (Anger, dream): Five people. Twenty years. Do you have any idea what you're going to cost?
  | Cinco pessoas. Vinte anos. Você tem ideia de quanto vai custar?
  Narrator (dream): "But it's getting wet," she said. I couldn't think of an answer. I still can't.
  | "Mas está molhando", ela disse. Não achei resposta. Até hoje não achei.
* Tell her I'll take it from here.
| Dizer que daqui em diante é comigo.
  Me (dream): You go back to your gran. I'm from the bindery.
  | Volte para a sua avó. Eu sou da oficina de encadernação.
  Narrator (dream): She looked at my hands, to see if they were clean.
  | Ela olhou as minhas mãos, para ver se estavam limpas.
$ Walk out there with her.
| Ir até lá junto com ela.
  bubble: You cannot stop it. But this time she need not go alone.
  | Você não pode impedir. Mas desta vez ela não precisa ir sozinha.
  Narrator (dream): I took the hand without the mitten. It was like holding a small fish.
  | Peguei a mão sem luva. Era como segurar um peixinho.
  Narrator (dream): "Are we going to get in trouble?" she asked.
  | "A gente vai levar bronca?", ela perguntou.
  Me (Sadness, dream): No. It's very strange. Everyone's going to be nice to us forever.
  | Não. É muito estranho. Todo mundo vai ser bonzinho com a gente para sempre.
  Narrator (dream): "Do we get the book?"
  | "E a gente pega o livro?"
  Me (Joy, dream): It takes a while. Big breath, now.
  | Demora um pouco. Agora respire bem fundo.
@bg Pier
@music Tension
@sound IceCrack
Narrator (dream): Black again. Eight leaves, folded once, wedged in the hinge of the door. I eased them out. You must never pull wet paper.
| Escuro de novo. Oito folhas dobradas, presas na dobradiça da porta. Soltei devagar. Papel molhado nunca se puxa.
Victor (Worry, dream, offstage): Five hundred and ninety. ****, that's five hundred and ninety.
| Quinhentos e noventa. ****, já são quinhentos e noventa.
Narrator (dream): The flowers had gone out. The rope had fouled on the door, and I undid it. It was very peaceful. I had no plans.
| As flores tinham se apagado. A corda enroscou na porta, e eu a desatei. Era uma paz enorme. Eu não tinha planos.
? e5_up Narrator (dream): No house, no train, no old age. Stopping seemed like a really good idea.
| Nem casa, nem trem, nem velhice. Parar parecia uma ótima ideia.
* Follow the counting.
| Seguir a contagem.
  Narrator (dream): He had gotten to six hundred and forty, and his voice was coming apart. I can't leave a thing in that condition.
  | Ele estava em seiscentos e quarenta, e a voz se desmanchava. Não consigo deixar nada naquele estado.
* Follow the music.
| Seguir a música.
  Narrator (dream): Seven bars, far overhead. He was rushing the third again. Somebody had to go up and tell him.
  | Sete compassos, lá no alto. Ele corria no terceiro de novo. Alguém precisava subir e avisar.
* Feel for the end of the rope.
| Tatear em busca da ponta da corda.
  Narrator (dream): Nobody gets there looking at the tape. I asked what my left foot was doing. Then the right. Then there was hemp.
  | Ninguém chega olhando a fita. Perguntei o que o meu pé esquerdo estava fazendo. Depois o direito. Então achei a corda.
@sound Splash
Narrator: I came up holding the pages over my head. Four arms and an oar got me into the ferry.
| Emergi segurando as páginas acima da cabeça. Quatro braços e um remo me puseram dentro da balsa.
Victor (Joy, offstage): Six hundred and fifty-nine. Oh, you appalling woman.
| Seiscentos e cinquenta e nove. Ah, mulher impossível.
if e5_up
  0:
    Asher (Sadness): You came up saying numbers. Well, he kept better time than I did. I'm only glad that somebody was loud enough.
    | Você subiu recitando números. Bom, ele marcou o tempo melhor que eu. Ainda bem que alguém se fez ouvir.
  1:
    Me (Flirt): You were rushing.
    | Você estava correndo.
    Asher (Sadness): I was terrified. Come here and tell me again. I can't seem to get my hand off the neck of this thing.
    | Eu estava apavorado. Vem cá e reclama de novo. Não consigo desgrudar a mão do braço da guitarra.
  2:
    Hunter (Sadness): Rope went slack. Seventy seconds. Didn't pull it in. Thought, she'll want it where she left it.
    | A corda afrouxou. Setenta segundos. Não puxei. Pensei: ela vai procurar onde deixou.
    Narrator: He wrapped me in the keeper's coat, with himself still inside it.
    | Ele me embrulhou no casaco de guardião sem sair de dentro.
Me (Joy): Blotting paper. Quickly. And then take me to the man with the penknife.
| Mata-borrão. Depressa. E depois me levem até o homem do canivete.
@end

@bg Archive
@music Mystery
Narrator (big): Level 5-5^The Last Thing
| Nível 5-5^A Última Coisa
@sound Footsteps
Narrator: I dripped the whole length of his carpet, and laid them on the desk.
| Fui pingando por todo o tapete e pus as folhas sobre a mesa.
Me (Anger): You dropped your book.
| O senhor deixou cair o seu livro.
Corvin (Sadness): Yes. You said so at the time.
| Sim. A senhorita disse isso na ocasião.
if e3_accuse
  0:
    Corvin: You asked me who cut it. I have since drawn up a form. It has only the one box.
    | A senhorita perguntou quem o cortou. Desde então, elaborei um formulário. Tem um único campo.
  1:
    Corvin: You asked me who she was. No one else ever has. I have been composing the answer since the ball.
    | A senhorita perguntou quem era ela. Ninguém mais perguntou. Venho redigindo a resposta desde o baile.
@music Sorrow
Corvin: Her name was Ilse. She was given up by a girl who had to take over a hardware shop. We had thirty-four years.
| Chamava-se Ilse. Quem desistiu dela foi uma moça que teve de assumir uma loja de ferragens. Tivemos trinta e quatro anos.
Corvin (Sadness): Then the woman sold the shop, and joined a choir. We were waltzing. I had to go and enter it myself.
| Então a mulher vendeu a loja e entrou para um coral. Estávamos valsando. Eu mesmo tive de ir fazer o lançamento.
Corvin: I blotted it. I ruled it off. And I thought, no one in this town shall ever feel this again. It seemed a kindness.
| Passei o mata-borrão. Tracei a linha. E pensei: ninguém nesta cidade há de sentir isto outra vez. Pareceu bondade.
Corvin (Sadness): Next day a child came out of the lake to tell me I had dropped something. And I had no page to send her back on.
| Na tarde seguinte, uma criança saiu do lago e disse que eu deixara cair algo. E eu não tinha página em que devolvê-la.
Me: So you invented a loan.
| Então inventou um empréstimo.
Corvin: It was the longest term that the book would bear. I hoped that in twenty years I should think of something.
| Foi o prazo mais longo que o livro aceitou. Eu esperava, em vinte anos, ter alguma ideia.
? e5_corvin Me (Anger, thinking): Five people have been carrying this man's penknife for him since I was six.
| Cinco pessoas carregam o canivete deste homem desde os meus seis anos.
* I don't forgive you.
| Eu não o perdoo.
  Corvin: Thank you. I should not have known where to file it.
  | Obrigado. Eu não saberia onde arquivar.
* Was she any good? In the choir?
| Ela cantava bem? No coral?
  Corvin (Sadness): I am told that she is a little ahead of the beat. She is seventy-nine, and has never missed a Thursday.
  | Dizem que se adianta um pouco ao ritmo. Tem setenta e nove anos e nunca faltou a uma quinta-feira.
Me: I'm going to sew these back, and you're going to return everything. Starting with my grandmother.
| Vou costurar isto de volta, e o senhor vai devolver tudo. A começar pela minha avó.
Narrator: I raised a corner. It was like lifting the skin off milk. It would never take a stitch.
| Ergui um canto. Foi como erguer a nata do leite. Aquilo não aguentaria um ponto.
Me (Worry): Three days, under weights. They have to dry.
| Três dias, na prensa. Precisam secar.
@music Tension
Victor (Worry, offstage): ****, if you can hear me. Juno's called from the lake. Your grandmother has found a shovel to row with.
| ****, se estiver ouvindo. A Juno ligou do lago. A sua avó achou uma pá para usar de remo.
Victor (Worry, offstage): She's got the boat down to the reeds, in her slippers, and locked Juno in the henhouse. I'm twenty minutes away.
| Ela levou o barco até os juncos, de chinelo, e trancou a Juno no galinheiro. Estou a vinte minutos de lá.
Me: Corvin. The fifth pledge.
| Corvin. O quinto penhor.
Nara (Anger): No! It's the only one you've got! Who's going to mend the book, if you don't care whether it's mended?
| Não! É o único que você tem! Quem vai consertar o livro, se você não ligar mais para conserto?
Corvin (Worry): And the sixth pledge is yourself. With nothing left to hold it, it will not wait for the collector.
| E o sexto penhor é a senhorita. Sem nada que o segure, ele não vai esperar pela cobradora.
Me: Then I'll need a sheet of paper first. I know a man who got good results with a letter.
| Então antes preciso de uma folha de papel. Conheço um homem que teve bons resultados com uma carta.
@item Letter
Narrator: I wrote on both sides, fast, and shut it in my left hand. I stuck a threaded needle through my cuff.
| Escrevi frente e verso, depressa, e fechei a carta na mão esquerda. Espetei na manga uma agulha com linha.
@item off
@music Sorrow
? e5_mend Corvin (Sadness): You may take a moment.
| Se quiser um momento, fique à vontade.
* She doesn't have a moment.
| Ela não tem um momento.
  Narrator: Like Gran, I didn't even look at what I was giving up. I hope that it was proud of me.
  | Como a vovó, nem olhei para o sonho que entregava. Espero que ele tenha se orgulhado de mim.
$ Mend one last thing: his torn cuff.
| Um último conserto: a manga puída dele.
  bubble: Ten seconds of the thing that you love best.
  | Dez segundos daquilo que você mais ama.
  Narrator: Twenty years on the edge of that cover had worn it through. I took his wrist. It weighed about as much as a pen.
  | Vinte anos na quina daquela capa tinham gastado o tecido. Peguei o pulso dele. Pesava o mesmo que uma caneta.
  Narrator: Three stitches. The small resistance, the give. The two edges, finding that they had been talking about the same thing.
  | Três pontos. A leve resistência, a entrega. As duas bordas descobrindo que falavam da mesma coisa.
  Corvin (Surprise): It is red. It will show.
  | É vermelho. Vai aparecer.
  Me (Joy): Yes. Isn't it lovely?
  | Vai. Não é uma beleza?
@sound PageTurn
Narrator: I signed, and woke on the back seat at ninety miles an hour. My right hand did the stitch without me.
| Assinei e acordei no banco de trás, a cento e quarenta por hora. A mão direita deu o ponto sem mim.
@bg LakeShoreNight
@sound Chime
Narrator: An old woman stood shin-deep in the lake, with one leg over the side of a boat. She turned around.
| Uma velha estava no lago, com água pela canela e uma perna já dentro de um barco. Ela se virou.
Odile (Anger): ****! Oh, you stupid, stupid child. What have you done?
| ****! Ah, criatura tonta, tonta. O que foi que você fez?
Narrator: There was a hoop of feathers in my lap. The last one came off. I noticed that it could be sewn back on, if anyone cared to.
| Havia um aro de penas no meu colo. A última se soltou. Notei que dava para costurar de volta, se alguém fizesse questão.
@end
