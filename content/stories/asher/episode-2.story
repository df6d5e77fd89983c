story: Asher's Story
episode: PrimarySource
languages: en-us, pt-br

@bg Cafe
@music Everyday
@fashion Urban
Narrator (big): Episode 2^Primary Source
| Episódio 2^Fonte Primária
Narrator: I had dressed for a long day of walking the city with five digits. I stopped at Juno's café first, for strength.
| Eu tinha me vestido para um dia inteiro batendo perna com cinco algarismos. Antes, passei na Juno para criar forças.
Juno (Surprise): Why do you have my bread man's pencil? That's Canal Street Bakery, they give them out at Christmas. Look.
| Por que você anda com o lápis do meu padeiro? É da Padaria do Canal, eles dão de brinde no Natal. Olha.
Narrator: She pulled a whole one out of her apron. The search had taken four seconds, and I was wearing special shoes.
| Ela tirou um inteirinho do avental. A busca tinha levado quatro segundos, e eu de sapato especial.
Juno: It's one man, on nights. Leaves my rolls at five and runs. I've seen his back. It's a good back. Why are you that color?
| É um cara só, de madrugada. Deixa meu pão às cinco e some. Só vi as costas. Belas costas. Por que você ficou dessa cor?
@bg BedroomNight
@music Mystery
@sound PhoneRing
Narrator: I called at two that night, with the pencil in my other hand.
| Liguei às duas daquela madrugada, com o lápis na outra mão.
@call Asher
Asher: Canal Street. If it's for tomorrow, it's too late for rye.
| Padaria do Canal. Se for para amanhã, centeio não dá mais.
Narrator: It was his voice with all the furniture taken out.
| Era a voz dele, só que sem nenhum móvel dentro.
Me (Worry): Is that Asher Zayne? The guitarist?
| É o Asher Zayne? O guitarrista?
Asher: It's Asher Zayne. Did you want bread?
| É o Asher Zayne. A senhora quer pão?
? a2_call Me (thinking): I left a gap there you could drive a joke through, and he walked around it.
| Deixei uma brecha onde cabia uma piada inteira, e ele deu a volta.
* Hum the seven bars.
| Cantarolar os sete compassos.
  Narrator: I got as far as the breath before the high note. At the other end, a tray went down on a stone floor.
  | Cheguei até a respiração antes da nota aguda. Do outro lado, uma assadeira caiu no chão de pedra.
  Asher (Anger): Were you on the panel? Is this funny to somebody?
  | Você estava na banca? Alguém acha isso engraçado?
* Order a loaf, to keep him talking.
| Encomendar um pão para esticar a conversa.
  Me: One white loaf. For Footnote. Does that mean anything to you?
  | Um pão branco. Em nome de Nota de Rodapé. Isso lhe diz alguma coisa?
  Asher (Worry): No. It's odd, I'd already started writing it. No.
  | Não. Estranho, eu já tinha começado a escrever. Não.
Narrator: Behind him a mixer thumped around and around. There was no radio. What kind of bakery has no radio?
| Ao fundo, uma masseira batia sem parar. Não havia rádio. Que espécie de padaria não tem rádio?
Me: I think we've met. In a dream.
| Acho que a gente se conhece. De um sonho.
Asher (Sadness): Not one of mine. I don't have them, and I don't play. I gave all that up. I've got something in the oven.
| Meu é que não foi. Eu não sonho e não toco. Desisti disso tudo. Estou com coisa no forno.
@call off
Me (Worry, thinking): Gave it up. And Veilmoore is built of what people gave up. I lay down, and thought hard about the academy.
| Desistiu. E Veilmoore é feita daquilo de que as pessoas desistem. Deitei e pensei com força na academia.
@bg Academy
@music AsherTheme
@sound GuitarStrum
Asher (Joy): You've got a face like a peer review. Is this about my pencil? I'd decided not to prosecute.
| Você está com cara de parecerista. É por causa do meu lápis? Eu já tinha desistido de dar queixa.
Me: It had a number on it. I called. Asher, you answered.
| Tinha um número nele. Eu liguei. Asher, você atendeu.
Narrator: He went on turning the peg he had been turning, until the string broke.
| Ele continuou girando a tarraxa que estava girando, até a corda arrebentar.
Asher (Surprise): I have a telephone. Go on. I'm in a coma, aren't I? I'm a minor prince. Women leave things.
| Eu tenho telefone. Continue. Estou em coma, não estou? Sou um príncipe menor. As mulheres deixam lembranças.
Me: You're a baker. You work nights, and go to bed before it's light. Those stripes are oven shelves.
| Você é padeiro. Trabalha de madrugada e deita antes de clarear. Essas riscas são das grades do forno.
Asher (Joy): A town full of people who meant to open a bakery, and I've got a real one? They must never know.
| Uma cidade cheia de gente que sonhava abrir padaria, e eu tenho uma de verdade? Ninguém pode ficar sabendo.
Asher (Surprise): So I do wake up. Every day, like a professional. I'm just never there when it happens.
| Então eu acordo. Todo dia, feito um profissional. Só nunca estou presente quando acontece.
? a2_sound Asher (Worry): How did I sound?
| Como estava a minha voz?
* Tired. And a bit lonely.
| Cansada. E um pouco sozinha.
  Asher (Sadness): Well, he's never met you. It's bound to tell on a man.
  | Bom, ele nunca conheceu você. Isso acaba com qualquer um.
* Happy. You sounded happy.
| Feliz. Você parecia feliz.
  Asher (Joy): Did I? Good for me. I'd have hated to be going to all this trouble for someone miserable.
  | Parecia? Que bom para mim. Ia detestar ter esse trabalho todo por causa de um infeliz.
@music Romance
? a2_body Asher (Surprise): Footnote, I have a body. It's out there now. It's got a liver. I hardly know what to do first.
| Nota de Rodapé, eu tenho um corpo. Está lá fora, agora. Tem um fígado. Nem sei por onde começar.
* Give him back his pencil.
| Devolver o lápis.
  Narrator: He sniffed it for traces of sunlight, and played a scale so joyful that a bust of somebody fell over.
  | Ele o cheirou, atrás de restos de sol, e tocou uma escala tão feliz que o busto de alguém tombou.
$ Offer him a condition report.
| Oferecer um laudo de conservação.
  bubble: He has just learned that he is real. Help him check.
  | Ele acaba de saber que existe. Ajude-o a conferir.
  Narrator: I pushed up his sleeve and counted the stripes with one finger. Nine. He had stopped talking by the fourth.
  | Arregacei a manga dele e contei as riscas com o dedo. Nove. Na quarta ele já tinha parado de falar.
  Me (Flirt): Two hands, good condition. One ear, pierced. Some foxing to the jaw.
  | Duas mãos, em bom estado. Uma orelha, furada. Leve desgaste no queixo.
  Asher (Worry): I never dared feel anything properly, in case it turned out to be a description. Do the jaw again.
  | Nunca tive coragem de sentir nada direito, com medo de ser só uma descrição. Confira o queixo de novo.
  Narrator: I did. He shut his eyes and leaned into it, until I was holding up most of a doctoral candidate with one hand.
  | Conferi. Ele fechou os olhos e foi se apoiando, até eu sustentar quase um doutorando inteiro com uma mão só.
  Asher (Flirt): What's the verdict? Reading copy? Say I'm a reading copy. The kind you can't put down.
  | Qual é o laudo? Exemplar de leitura? Diga que sou de leitura. Daqueles que você não consegue largar.
Asher (Joy): I'm giving a concert. In the market, as soon as I can get posters. "Asher Zayne Exists: One Night Only."
| Vou dar um show. No mercado, assim que saírem os cartazes. "Asher Zayne Existe: Única Apresentação."
Asher (Joy): What does he play, out there? Does he have the eighth bar? No, don't tell me. Let me have something to look forward to.
| O que ele toca, lá fora? Já achou o oitavo compasso? Não, não conte. Quero ter alguma coisa para esperar.
Narrator (center): So I didn't tell him.^I quoted my source, and left out a line.
| Então não contei.^Citei a minha fonte e pulei uma linha.
@end
