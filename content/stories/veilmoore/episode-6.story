story: Veilmoore
episode: TheLedger
languages: en-us, pt-br

# Until she has her name back, the narration says "she".
@bg Bedroom
@music off
Narrator (big): Episode 6^The Ledger
| Episódio 6^O Livro-Razão
Narrator: A woman woke in an attic. It was somebody's room, and she lay still so as not to disturb it.
| Uma mulher acordou num sótão. O quarto era de alguém, e ela ficou quieta para não incomodar.
Narrator: She had been asleep for most of three days. She did not mind. There was a hot-water bottle at her feet.
| Tinha dormido quase três dias. Não se importava. Havia uma bolsa de água quente aos seus pés.
@music Sorrow
@item DreamCatcher
Narrator: In the window hung a hoop with five feathers, clumsily repaired, and a gap.
| Na janela pendia um aro com cinco penas, remendadas sem nenhuma discrição, e um lugar vazio.
@item off
? e6_room Me (thinking): Whoever lives here will be back soon. I could find out something about her, to be polite.
| Quem mora aqui deve voltar logo. Eu podia descobrir algo sobre ela, por educação.
* Look at the bookshelf.
| Olhar a estante.
  Narrator: Not one had been bought whole. A railway timetable, a hymnal, volume two of something. It was less a library than a ward.
  | Nenhum fora comprado inteiro. Um guia de trens, um hinário, o volume dois de algo. Mais enfermaria que biblioteca.
* Look at the windowsill.
| Olhar o peitoril.
  Narrator: A brass token, a spark plug, a guitar pick, some rope. The tenant appeared to be a magpie.
  | Uma ficha de latão, uma vela de motor, uma palheta, um pedaço de corda. A inquilina catava de tudo.
@sound Knock
Pell (Worry): It's just me. Oh, you're up! You're up, and it's only two. How are we, ****?
| Sou só eu. Ah, você acordou! Acordou, e são só duas horas. Como estamos, ****?
Me: I'm afraid she's out. Can I take a message?
| Infelizmente ela saiu. Quer deixar recado?
Narrator: The lady with the copper hair took hold of the door frame.
| A senhora de cabelo cor de cobre se segurou no batente.
Pell (Sadness): So that's what it's like. And I did it to you on the doorstep, in your good clothes.
| Então é assim que a gente se sente. E eu fiz isso com você na porta de casa, toda arrumada.
Me: Is she nice? The one who lives here?
| Ela é simpática? A que mora aqui?
Pell: She leaves glue on my banisters and she's never once had a postcard worth reading. She's the light of my life.
| Deixa cola no meu corrimão e nunca recebeu um postal que valesse a leitura. É a luz da minha vida.
Me: You should tell her.
| A senhora devia dizer isso a ela.
Pell (Sadness): I couldn't possibly. I can only say it to strangers.
| Imagine, não consigo. Só sei dizer a desconhecidos.
? e6_cold Pell (Worry): Are you warm enough?
| Você está agasalhada?
* I don't know. How does one tell?
| Não sei. Como se descobre?
  Pell: One doesn't, dear. One's told. You're frozen. Put these on.
  | Não se descobre, querida. Alguém avisa. Você está um gelo. Calce estas meias.
$ Ask her to tell me the tenant's day.
| Pedir que ela conte o dia da inquilina.
  bubble: Five years of listening on the stairs are about to pay off.
  | Cinco anos escutando na escada finalmente vão servir para algo.
  Pell (Joy): Up at ten past seven. Says a word when she hits the beam. Every day, the same beam.
  | Levanta às sete e dez. Solta um palavrão quando bate na viga. Todo dia, a mesma viga.
  Pell: Skips the ninth stair, because she thinks it wakes me. Says good morning to next door's cat, formally.
  | Pula o nono degrau, porque acha que me acorda. Dá bom-dia ao gato do vizinho, com toda a cerimônia.
  Pell (Sadness): And at night, when she's finished a book, there's a little pat. She pats them. Then I can go to sleep.
  | E à noite, quando termina um livro, ouço um tapinha. Ela dá tapinhas neles. Aí eu consigo dormir.
  Narrator: The woman stood up to look for the cat, and hit her head on a beam, and said a word.
  | A mulher se levantou para procurar o gato, bateu a cabeça numa viga e soltou um palavrão.
  Pell (Joy): That's the one!
  | É esse mesmo!
@outfit Victor Casual
Narrator: A man had been sitting outside on the stairs. He had not slept for three days, and had a pattern of banisters on one cheek.
| Havia um homem sentado na escada. Não dormia havia três dias e tinha a marca do corrimão numa das faces.
Victor (Worry): You were gone for twenty-two hours yesterday. Tonight I don't think the line comes back up.
| Ontem você ficou ausente por vinte e duas horas. Esta noite, acho que a linha não volta a subir.
Me: That sounds restful. Are you her doctor?
| Deve ser um descanso. O senhor é o médico dela?
Victor (Sadness): No. I was very careful about that.
| Não. Tomei muito cuidado com isso.
Victor: You've had your left hand shut since the lake. I could have opened it. It seemed to be addressed to someone else.
| A sua mão esquerda está fechada desde o lago. Eu podia ter aberto. Mas parecia endereçada a outra pessoa.
@music Mystery
@item Letter
Narrator: Inside was a sheet of very old paper, folded small. On the outside it said, "To whoever is wearing this hand."
| Dentro havia uma folha de papel muito antigo, bem dobrada. Por fora dizia: "A quem estiver usando esta mão."
Narrator: "You don't want anything, so you won't mind doing me a favor. Get all five of them in one room."
| "Você não quer nada, então não vai se importar de me fazer um favor. Reúna os cinco numa sala."
Narrator: "They'll say it's impossible, because two of them cross the street to avoid each other. Tell Mrs. Pell there's gossip."
| "Vão dizer que é impossível, porque dois deles mudam de calçada quando se veem. Diga à Sra. Pell que tem fofoca."
@item off
Me: It says there's gossip.
| Aqui diz que tem fofoca.
Pell (Surprise): I'll get my hat.
| Vou pegar o chapéu.
@end

@bg Bedroom
@music Everyday
Narrator (big): Level 6-2^Five Witnesses
| Nível 6-2^Cinco Testemunhas
Narrator: "Wear my oldest things," the letter said. "They know the shape, even if you don't."
| "Vista as minhas roupas mais velhas", dizia a carta. "Elas conhecem a forma, mesmo que você não conheça."
@fashion Casual, Vintage
@bg Cafe
@outfit Victor Casual
Narrator: Five people sat at five separate tables. They had not been in one place for twenty years.
| Cinco pessoas ocupavam cinco mesas diferentes. Fazia vinte anos que não se viam no mesmo lugar.
Juno (Sadness): Hi. You don't know me. I'm giving it four minutes.
| Oi. Você não me conhece. Vou dar quatro minutos.
Me: I've been asked to read this out. "I have been down and looked, and I'm sorry, but none of you did it."
| Pediram que eu lesse isto. "Fui lá embaixo e olhei, e sinto muito, mas não foi nenhum de vocês."
@music Sorrow
Me: "Mrs. Pell, I was watching you. If it hadn't been sugar it would have been a sneeze."
| "Sra. Pell, eu estava de olho na senhora. Se não fosse o açúcar, seria um espirro."
Me: "Tobias, it held wherever you drilled. Juno, I didn't hear you. I never listen when I'm reading."
| "Tobias, o gelo aguentou onde o senhor furou. Juno, eu nem ouvi. Nunca escuto quando estou lendo."
Juno (Anger): She doesn't. She really doesn't. Twenty years, and she wasn't even listening!
| Não escuta. Não escuta mesmo. Vinte anos, e ela nem estava ouvindo!
Me: "Victor, I saw it too, and I knew it wasn't a twig. Gran, didn't you ever wonder how you came to have my mitten?"
| "Victor, eu também vi, e sabia que não era graveto. Vó, a senhora nunca se perguntou como ficou com a minha luva?"
Odile (Worry): It was in my hand, afterward. I supposed I had picked it up.
| Estava na minha mão, depois. Achei que tivesse apanhado do chão.
Me: "You never let go of it. I wriggled out. You have been holding on the whole time."
| "A senhora nunca soltou. Fui eu que escapuli. A senhora esteve segurando o tempo todo."
Narrator: The old woman looked at her right hand. After a while she moved it in from the edge of the table, next to the other one.
| A velha olhou para a mão direita. Depois de um tempo, trouxe-a da beirada da mesa para junto da outra.
Me: "So nobody owes me anything, and you can all go home." That's the end of the side.
| "Portanto ninguém me deve nada, e podem ir todos para casa." Acabou este lado.
Narrator: Nobody went home. The woman waited a reasonable time, and turned over.
| Ninguém foi para casa. A mulher esperou um tempo razoável e virou a folha.
@music Wonder
Me: "Thought so. Then I need a loan. I can't want to mend that book. Someone will have to want it for me."
| "Eu sabia. Então preciso de um empréstimo. Não consigo querer consertar aquele livro. Alguém vai ter que querer por mim."
Odile: We'll need thread. That spool was her red scarf, unpicked, and it's nearly out.
| Vamos precisar de linha. Aquele carretel era o cachecol vermelho dela, desfiado, e está no fim.
@item Needle
Narrator: She took a small red mitten from her bag, bit the cuff, and began to unravel it. She passed the end along.
| Ela tirou da bolsa uma luvinha vermelha, cortou um fio nos dentes e começou a desmanchá-la. Foi passando a ponta adiante.
@item off
Odile: One knot each, and say what it's for. No speeches.
| Um nó cada um, e digam para que é. Sem discurso.
Pell (Sadness): I want her to move out. To a yellow door, and leave me with no one to listen to.
| Quero que ela se mude. Para uma porta amarela, e me deixe sem ninguém para escutar.
Tobias: Sign.
| Placa.
Juno (Sadness): Bottom bunk. She can have the top. I've always wanted the top, and she can have it.
| Cama de baixo. Ela fica com a de cima. Eu sempre quis a de cima, e ela pode ficar.
Victor: Eighty-one, at a minimum. With bishops.
| Oitenta e um anos, no mínimo. Com bispos.
Odile: I want her to go on picking up other people's junk and loving it. It's the only thing that ever frightened me.
| Quero que ela continue catando o lixo dos outros e se apaixonando por ele. Foi a única coisa que já me deu medo.
? e6_lend Narrator: They wound it around the woman's wrist. It was still warm from their hands. It itched a little, like wanting something.
| Enrolaram a linha no pulso da mulher. Ainda estava morna das mãos deles. Coçava um pouco, como uma vontade.
* Ask what the interest is.
| Perguntar de quanto são os juros.
  Juno (Joy): Nine coffees. Oh my God, that was nearly a joke. Was that four minutes? Who's timing?
  | Nove cafés. Meu Deus, isso foi quase uma piada. Deu quatro minutos? Quem está marcando?
* Say she sounds like a lot of trouble.
| Dizer que ela parece dar muito trabalho.
  Tobias (Joy): Yes. Well done.
  | Dá. Muito bem.
  Narrator: It did not seem to follow. But he looked as though he had put down a piano.
  | Não parecia ter relação. Mas ele ficou com cara de quem tira um piano das costas.
? e6_sugar Me: There's a postscript, but it's marked "only if you feel like interfering".
| Tem um pós-escrito, mas está marcado "só se estiver com vontade de se meter".
* Just slide the sugar bowl toward Tobias.
| Só empurrar o açucareiro para o Tobias.
  Narrator: He looked at it for some time. When the woman left, he had picked up the tongs.
  | Ele ficou um bom tempo olhando. Quando a mulher saiu, ele já tinha pegado a pinça.
$ Read it out.
| Ler em voz alta.
  bubble: A question has been waiting twenty years for its answer.
  | Uma pergunta espera pela resposta há vinte anos.
  @music Romance
  Me: "Tobias, you were in the middle of asking something."
  | "Tobias, o senhor estava no meio de uma pergunta."
  Narrator: The bald man stood up. He carried the bowl across four yards of café as if it were gold leaf.
  | O homem careca se levantou. Atravessou o salão levando o açucareiro como se fosse folha de ouro.
  Tobias (Worry): Sugar?
  | Açúcar?
  Narrator: The lady with the copper hair glanced at the woman, out of habit. Then she turned her back on her completely.
  | A senhora de cabelo cor de cobre olhou para a mulher, por hábito. Depois lhe deu as costas por completo.
  Pell (Joy): Two, please.
  | Dois, por favor.
@music Mystery
@bg CafeEvening
Victor (Worry): It's getting dark, and she's going. Push those tables together.
| Está escurecendo, e ela está indo. Juntem essas mesas.
Narrator: They laid her down among the cups. Someone took hold of her hand, the right way, with no mitten in between.
| Deitaram-na entre as xícaras. Alguém segurou a mão dela, do jeito certo, sem luva no meio.
@end

@bg Pier
@music Mystery
Narrator (big): Level 6-3^The Last Crossing
| Nível 6-3^A Última Travessia
Narrator: The woman stood on a pier. Across the water was about a third of a town.
| A mulher estava num cais. Do outro lado da água havia mais ou menos um terço de cidade.
Nara (Sadness): Evening. You won't know me. I'm the ferry.
| Boa noite. Você não me conhece. Eu sou a balsa.
Me: You look like the old lady who's holding my hand.
| Você parece a senhora que está segurando a minha mão.
Nara (Surprise): She's what? Which hand? Hers, I mean. Never mind. Get in before I start crying.
| Ela está o quê? Com qual mão? Deixa para lá. Entre antes que eu desate a chorar.
@item FerryToken
Narrator: The woman held out a brass token. The ferrywoman read both sides of it, and put it in her own pocket.
| A mulher estendeu uma ficha de latão. A barqueira leu os dois lados e guardou no próprio bolso.
@item off
@sound Splash
Nara: It's a return, you know. It always was. I had them stamp it specially. There just wasn't anywhere to enter it.
| É de ida e volta, sabia? Sempre foi. Mandei carimbar de propósito. Só não havia onde registrar.
Me: What happens to you, if I mend this book?
| O que acontece com você, se eu consertar esse livro?
Nara: If she'll have me, I go back where I came from. An old woman wakes up with an urge to buy rope.
| Se ela me quiser, volto para o lugar de onde vim. Uma velha acorda com vontade de comprar corda.
Me: And you won't be a person anymore.
| E você deixa de ser uma pessoa.
Nara (Sadness): I'll be most of one. Don't tell the other you. She'd make a fuss, and drop a stitch.
| Vou ser boa parte de uma. Não conte para a outra você. Ela faria um drama e erraria um ponto.
? e6_river Narrator: Far to the left, the lake narrowed. The ferrywoman was rowing with her neck at an uncomfortable angle.
| Bem à esquerda, o lago se estreitava. A barqueira remava com o pescoço num ângulo desconfortável.
* Ask if she's frightened.
| Perguntar se ela está com medo.
  Nara (Worry): Of the sea? I've talked it up so much. What if it's only a lot of lake?
  | Do mar? Eu falei tanto dele. E se for só um monte de lago?
$ Take the oars, so that she can look.
| Pegar os remos, para ela poder olhar.
  bubble: In twenty years, Nara has never once been the passenger.
  | Em vinte anos, Nara nunca foi a passageira.
  @music Wonder
  Narrator: They changed places, badly. The ferrywoman sat in the bow with her hands in her lap, not knowing what they were for.
  | Trocaram de lugar, sem jeito. A barqueira sentou na proa com as mãos no colo, sem saber para que serviam.
  Me: It's on your right, now. I don't know what it is, so it can't hurt me.
  | Agora está à sua direita. Eu não sei o que é, então para mim não dói.
  Narrator: She turned her head. The moon lay down the length of the river as far as the first bend.
  | Ela virou o rosto. A lua se deitava ao longo do rio, até a primeira curva.
  Nara (Joy): Oh, it's just where I left it.
  | Ah, está bem onde eu deixei.
  Nara (Sadness): You row like a drawer full of spoons. Go slower.
  | Você rema feito uma gaveta de talheres. Vá mais devagar.
@bg Market
@music AsherTheme
@outfit Hunter Keeper
Narrator: On the quay was a line of people, each carrying one page. At the front stood a large man and a see-through one.
| No atracadouro havia uma fila de gente, cada um com uma página. Na frente, um grandalhão e um homem translúcido.
Asher (Joy): Footnote! No, of course. How do you do. I'm a very important figure in your life.
| Nota de Rodapé! Não, claro. Muito prazer. Sou uma figura importantíssima na sua vida.
if e4_fade
  0, 1:
    Hunter: He's a guitarist.
    | Ele toca guitarra.
  2:
    Asher (Flirt): There was an experiment. It's awaiting replication. No pressure, it's only what is holding my atoms together.
    | Houve um experimento. Aguarda replicação. Sem pressão, é só o que mantém os meus átomos juntos.
Hunter: Brought them all down. Everyone's got their own. Had to let them thank me. Took ages.
| Desci com todas. Cada um está com a sua. Tive que deixar me agradecerem. Demorou à beça.
Narrator: The see-through one had a page too. He was holding it folded, well away from his body, like somebody else's baby.
| O translúcido também tinha uma página. Segurava-a dobrada, longe do corpo, como bebê dos outros.
Asher (Worry): It was under a shoe. All this time. He didn't know, he doesn't read them.
| Estava debaixo de um tênis. Esse tempo todo. Ele não sabia, ele não lê.
? e6_page Asher: You'll have to see it, to sew it in. I've heard some lovely theories, but this one has a stamp. What will your face do?
| Você vai ter que ver, para costurar. Já ouvi teorias lindas, mas esta tem carimbo. Que cara você vai fazer?
* I only need to see the fold.
| Só preciso ver a dobra.
  Asher (Joy): Then let it keep its opinion. How odd. I find I would rather have yours, when you've got it back.
  | Então ela que guarde a opinião dela. Que curioso. Prefiro a sua, quando você a tiver de volta.
* I'll read it, and forget by morning.
| Eu leio, e de manhã já esqueci.
  Asher (Joy): The ideal examiner. Then somebody will have known, and I can go on being interesting.
  | A banca ideal. Assim alguém terá sabido, e eu posso continuar interessante.
Hunter (Worry): Some of them don't want it mended, Books. They've got neighbors here. They could get called home any day.
| Tem gente que não quer o conserto, Livros. Eles têm vizinhos aqui. Podem ser chamados de volta a qualquer hora.
Me: But they've brought their pages.
| Mas trouxeram as páginas.
Hunter: Yeah. That thread. Room on it for two more?
| É. Essa linha. Cabem mais dois nós?
Asher (Sadness): I want her to interrupt me. I've been getting to the ends of my sentences all week, and there's nothing there.
| Quero que ela me interrompa. Passei a semana chegando ao fim das minhas frases, e não tem nada lá.
Narrator: The large one took longer. His fingers were too big for the wool, and he would not be helped.
| O grandalhão demorou mais. Os dedos eram grossos demais para a lã, e ele não aceitou ajuda.
if e4_run
  0:
    Hunter (Sadness): Want her to come up my tower and forget to press the button. That's it.
    | Quero que ela suba a minha torre e esqueça de apertar o botão. Só isso.
  1:
    Hunter (Sadness): She put her hand here, once. Still hasn't come down. Want her to come and check.
    | Ela pôs a mão aqui, uma vez. Até hoje não baixou. Quero que ela venha conferir.
Narrator: An old woman in a terrible hat pushed out of the line, and looked her up and down.
| Uma velha de chapéu horroroso saiu da fila aos empurrões e a mediu de cima a baixo.
Narrator: "Stand up straight," she said. "That's my back you're ruining."
| "Endireite-se", disse. "São as minhas costas que você está estragando."
@end

@bg Archive
@music Mystery
Narrator (big): Level 6-4^Kettle Stitch
| Nível 6-4^Ponto de Arremate
Corvin: The leaves are dry. By custom, one who works on the Ledger is an officer of the night, and is dressed as such.
| As folhas estão secas. Pelo costume, quem trabalha no Livro é oficial da noite, e se veste como tal.
@fashion Business, Lunar
@item Ledger
Narrator: The woman looked at the book, and felt nothing. But the thread itched, and her hands had already rolled up her sleeves.
| A mulher olhou o livro e não sentiu nada. Mas a linha coçava, e as mãos dela já tinham arregaçado as mangas.
@item off
Me: It can't be patched. The old sewing has to come out, all of it. I'll need a knife.
| Não dá para remendar por cima. A costura velha tem que sair inteira. Preciso de uma lâmina.
Corvin (Worry): While it is unbound there will be no town. If you should lose interest partway...
| Enquanto estiver descosturado, não haverá cidade. Se a senhorita perder o interesse no meio...
Me: I don't have any to lose. You'll have to take your hand off.
| Não tenho nenhum para perder. O senhor vai ter que tirar a mão.
? e6_corvin Narrator: He looked at it. It did not seem to be a thing that he knew how to do.
| Ele olhou para a mão. Não parecia ser algo que soubesse fazer.
* Wait.
| Esperar.
  Narrator: It came away one finger at a time. Then he opened the penknife, and offered it to her by the blade.
  | Ela saiu um dedo por vez. Então ele abriu o canivete e o ofereceu, segurando pela lâmina.
$ Ask him to dance.
| Tirá-lo para dançar.
  bubble: It takes both hands. Let him finish the waltz that was interrupted.
  | É preciso usar as duas mãos. Deixe-o terminar a valsa interrompida.
  @music Waltz
  Corvin (Surprise): I could not possibly. It requires both...
  | Eu não poderia. Isso exige as duas...
  Narrator: But he had been properly brought up, and a lady was standing there. He was on his feet before he'd noticed.
  | Mas ele tivera boa educação, e havia uma dama de pé. Levantou-se antes de perceber.
  Narrator: They did nine bars, from the middle of a phrase. She was careful to be a little early.
  | Dançaram nove compassos, a partir do meio de uma frase. Ela teve o cuidado de se adiantar um pouco.
  Corvin (Sadness): That was all that there was left of it. I had thought it was so much more. She was laughing, you know, when she went.
  | Era só isso que faltava. Eu julgava que fosse tão mais. Ela estava rindo, sabe, quando se foi.
  Narrator: He bowed, and gave her the penknife.
  | Ele fez uma reverência e lhe entregou o canivete.
@music off
@sound PageTurn
Narrator: She cut the first thread, and the lighthouse went out. She cut the academy, the glasshouse, the tower. She cut the floor.
| Ela cortou o primeiro fio, e o farol se apagou. Cortou a academia, a estufa, a torre. Cortou o chão.
Narrator (center): Then there was a needle,^and the place where it went next.
| Então só havia uma agulha^e o lugar por onde ela passaria.
@music Wonder
Narrator (dream): In at the fold, along, out. At the end of each gathering you knot it to the one below. That's all a book is.
| Entra na dobra, corre, sai. No fim de cada caderno, dá-se um nó no caderno de baixo. Um livro é só isso.
Narrator (dream): She came to a knot in the thread, and it smelled of sherry. She pulled it through, and there was a street.
| Ela chegou a um nó na linha, e ele cheirava a licor. Puxou, e fez-se uma rua.
Tobias (dream, offstage): Not so tight on the turn.
| Não aperta tanto na virada.
Narrator (dream): Eleven bakeries. Nine hundred pianos. A knot that would not stop talking, and a railroad station.
| Onze padarias. Novecentos pianos. Um nó que não parava de falar, e uma estação de trem.
Narrator (dream): A knot with a flourish, and a knot that would have moored a ship. She came to a page that had been under a shoe.
| Um nó cheio de floreios e um nó de amarrar navio. Ela chegou a uma página que tinha ficado debaixo de um tênis.
if e6_page
  0:
    Narrator (dream): She looked only at the fold. But that was where his name was, written straight across both columns.
    | Olhou só para a dobra. Mas era ali que estava o nome dele, escrito por cima das duas colunas.
  1:
    Narrator (dream): She read it, as promised. His name ran straight across both columns. She kept her face very still.
    | Leu, como tinha prometido. O nome dele atravessava as duas colunas. Ela não mexeu um músculo do rosto.
Narrator (dream): A very exact knot. Then one that would have held until the sun went out. Then the last gathering, stiff from the lake.
| Um nó muito exato. Depois um que duraria até o sol se apagar. Depois o último caderno, duro de tanto lago.
@music Tension
@sound Heartbeat
Narrator (dream): And there the thread ran out, one stitch short. It had been a very small mitten.
| E ali a linha acabou, faltando um ponto. Era uma luva muito pequena.
Narrator (dream): The borrowed wanting had all gone into the book. She sat in the dark with the needle. There was no reason to do anything.
| A vontade emprestada tinha ido toda para o livro. Ela ficou no escuro com a agulha. Não havia motivo para nada.
Narrator (dream): It was nearly right. It would hold for a year or two. There was just that one corner, lifting.
| Estava quase bom. Aguentaria um ano ou dois. Só tinha aquele cantinho, levantando.
? e6_want Narrator (dream): It went on lifting.
| E continuava levantando.
* Oh, that's annoying.
| Ah, que coisa irritante.
  Narrator (dream): It was tiny, and cross, and brand new. Nobody had lent it to her. It had simply come up, like a weed in a swept yard.
  | Era uma vontade miúda, ranzinza, novinha. Ninguém tinha emprestado. Simplesmente brotou, como mato em quintal varrido.
* Oh, the poor thing.
| Ah, coitadinho.
  Narrator (dream): It was tiny, and sore, and brand new. Nobody had lent it to her. So they grow back. No one had ever waited to see.
  | Era uma vontade miúda, dolorida, novinha. Ninguém tinha emprestado. Então elas rebrotam. Ninguém tinha esperado para ver.
@item Feather
Narrator: The sixth feather was in her pocket. She stripped it to the quill, and split the quill, and drew out one long fiber.
| A sexta pena estava no bolso. Ela a desbastou até o cálamo, abriu o cálamo e tirou dele uma fibra comprida.
@music Wonder
@sound Chime
Narrator: She put it through the fold, and under the stitch below, and through its own loop, and I pulled it tight.
| Ela a passou pela dobra, por baixo do ponto anterior, por dentro da própria laçada, e eu apertei.
@item off
Me (Surprise): Oh. Hello.
| Ah. Olá.
Narrator: I had a crick in my neck, and a name. I could have murdered an egg sandwich.
| Eu tinha um torcicolo e um nome. E seria capaz de matar por um sanduíche de ovo.
Narrator: The floor was back. On the desk lay a book, shut, all by itself, with a red seam down it that you could see from the moon.
| O chão voltou. Na mesa, um livro, fechado sem ninguém segurar, com uma costura vermelha que se via da lua.
Corvin (Surprise): It shows.
| O remendo aparece.
Me (Joy): It's meant to.
| É para aparecer.
@end

@bg Archive
@music Wonder
Narrator (big): Level 6-5^Returns
| Nível 6-5^Devoluções
@sound PageTurn
Corvin: "Returned, one child, received in error, with the apologies of the Registry." I have put "woman" in the margin.
| "Devolvida, uma criança, recebida por engano, com as desculpas do Cartório." Anotei "mulher" na margem.
Corvin: Also one house, one shop sign, one railway journey, one old age and one vocation. Kindly check them for damage.
| E mais uma casa, uma placa, uma viagem de trem, uma velhice e uma vocação. Queira conferir se há avarias.
Narrator: They came in like dogs off a beach. I had to sit down on the carpet. The sign! He'd gilded it, and I had said "nice"!
| Entraram feito cachorros voltando da praia. Tive que sentar no tapete. A placa! Ele dourou, e eu disse "bonita"!
Corvin: There is one difficulty. You have sewn your own pledge into the spine. I cannot return it without undoing the book.
| Há uma dificuldade. A senhorita costurou o próprio penhor na lombada. Não posso devolvê-lo sem desfazer o livro.
Corvin (Worry): You will be absent for eleven minutes every night, for life. Here. I am so sorry.
| Ficará ausente onze minutos por noite, pelo resto da vida. Aqui. Lamento muito.
Me (Joy): A binding ought to be looked at regularly. While you've got the pen out, I want something written down.
| Encadernação precisa de revisão periódica. Aproveitando a caneta, quero que uma coisa fique escrita.
Narrator: I told him. He entered it under Remarks, and blotted it. "The answer concerning the landlady was a joke."
| Ditei. Ele lançou em Observações e passou o mata-borrão. "A resposta relativa à senhoria foi uma piada."
@bg Market
@outfit Hunter Keeper
Narrator: Outside, a lantern rose off its hook and went away over the roofs. Somewhere, somebody had bought an Italian grammar.
| Lá fora, uma lanterna se soltou do gancho e subiu sobre os telhados. Em algum lugar, alguém comprara uma gramática italiana.
Narrator: Then dozens. Twenty years of second thoughts. The baker went in mid-sentence, laughing, and her neighbors cheered and wept.
| Depois, dezenas. Vinte anos de gente mudando de ideia. A padeira se foi no meio da frase, rindo, entre vivas e lágrimas.
if e1_town
  0:
    Me (thinking): The first night, I told Nara it was the loveliest thing I'd ever seen. It was lovelier going home.
    | Na primeira noite, eu disse à Nara que era a coisa mais linda que eu já tinha visto. Indo embora, era mais ainda.
  1:
    Me (thinking): The first night, I told Nara it was the saddest thing I'd ever seen. I had only seen the half of it.
    | Na primeira noite, eu disse à Nara que era a coisa mais triste que eu já tinha visto. Eu só tinha visto a metade.
Hunter: Tower's still there. Thought it might go. Suppose I've got to actually want it.
| A torre continua lá. Achei que fosse sumir. Pelo jeito eu tenho que querer de verdade.
Asher (Joy): I'm opaque! Look at that, you can't see a thing through me. What's the matter with the sky? It's gone a funny color.
| Estou opaco! Olhem, não se vê nada através de mim. O que deu no céu? Ficou de uma cor esquisita.
Me (Surprise): The night couldn't end. It was on the last page. Asher, that's a morning.
| A noite não tinha como acabar. O fim ficava na última página. Asher, aquilo é uma manhã.
Narrator: For once he had nothing to say.
| Pela primeira vez, ele ficou sem palavras.
if e3_dance
  0:
    Narrator: He found my hand without looking, and held it as he had at the ball, as though the music might start again.
    | Achou a minha mão sem olhar e a segurou como no baile, como se a música fosse recomeçar.
  1:
    Hunter (Flirt): You're back, then. Can tell from how you stand. Owe me the rest of a dance.
    | Então você voltou. Dá para ver pelo jeito de pisar. Me deve o resto de uma dança.
  2:
    Narrator: Hunter put a hand on his shoulder, and one on mine, and the three of us stood there getting pink.
    | Hunter pôs uma mão no ombro dele, outra no meu, e ficamos os três ali, cada vez mais cor-de-rosa.
Narrator: It was an hour before I missed Nara. She was already down at the boat.
| Levei uma hora para dar falta da Nara. Ela já estava lá embaixo, no barco.
@bg Pier
@music Sorrow
Narrator: She rowed me over the pretty way. Neither of us mentioned it.
| Ela me levou pelo caminho bonito. Nenhuma das duas comentou.
Me (Sadness): You told her not to tell me. The other me. She's a terrible gossip.
| Você pediu para ela não me contar. A outra eu. Ela é uma tremenda fofoqueira.
Nara (Sadness): I can feel it already, like a hook in my cloak. She's sitting in that café, thinking about varnish.
| Já estou sentindo, como um anzol na capa. Ela está sentada naquele café, pensando em verniz.
? e6_farewell Me (Sadness, thinking): I know what he felt now, with the penknife. I know exactly.
| Agora eu sei o que ele sentiu, com o canivete. Sei exatamente.
* Ask her to stay.
| Pedir que ela fique.
  Nara (Joy): Thank you. No. But I did want to be asked.
  | Obrigada. Não. Mas eu queria que pedissem.
* Tell her to mind the step.
| Mandar que tome cuidado com o degrau.
  Nara (Joy): Teach your grandmother.
  | Olha só, querendo ensinar a própria avó.
$ Ask for one more crossing, there and back.
| Pedir mais uma travessia, ida e volta.
  bubble: Eleven more minutes with Nara, with nothing to collect.
  | Mais onze minutos com Nara, sem nada a cobrar.
  Narrator: She took us out to the middle and shipped the oars. We lay in the bottom of the boat with our feet on the seat.
  | Ela nos levou até o meio e recolheu os remos. Deitamos no fundo do barco, com os pés no banco.
  Nara: I used to come and look at you, you know. It's why you never dreamed. I was parked in the way.
  | Eu vinha olhar você, sabia? Por isso você nunca sonhava. Eu ficava estacionada na frente.
  Me (Surprise): Every night? For twenty years?
  | Toda noite? Por vinte anos?
  Nara (Joy): I was meant to be four hundred miles of scenery. I got a kid with a retainer. I wouldn't trade, passenger.
  | Era para eu ser um rio inteiro de paisagem. Ganhei uma menina de aparelho. Eu não trocaria, passageira.
  Narrator: I put my head on her foot. She rowed the whole way back without moving it.
  | Deitei a cabeça no pé dela. Ela remou a volta inteira sem tirá-lo do lugar.
Nara: One question, before you go. It's only a formality. Of all the people who know your name, who could you spare?
| Uma pergunta, antes de você ir. Mera formalidade. De todas as pessoas que sabem o seu nome, qual não faria falta?
? e6_nobody Narrator: The light had reached the water. It was coming through her hair.
| A luz tinha chegado à água. Atravessava o cabelo dela.
* Nobody.
| Todas fariam falta.
  Nara (Joy): There. It doesn't help at all. Isn't it nice?
  | Pronto. Não adianta nada. Não é bom de ouvir?
* Nobody. Least of all you.
| Todas fariam falta. Você mais ainda.
  Nara (Sadness): Oh, now you've overdone it. Now I've got to go and be an old woman with a lump in her throat.
  | Ah, agora você exagerou. Agora vou ter que virar uma velha com um nó na garganta.
Narrator: She reached over and tapped me on the crown of the head. Once. It was the one that I'd been owed since Sunday.
| Ela estendeu a mão e me deu um tapinha no alto da cabeça. Um só. Era o que me deviam desde domingo.
@music Wonder
@cinematic DawnReturn
@bg Cafe
Narrator: I woke on two tables, with the sun in my eyes. One arm was dead. Somebody was dropping bottles in a truck.
| Acordei em cima de duas mesas, com o sol nos olhos. Um braço dormente. Alguém jogava garrafas num caminhão.
Me (Joy): Juno, I'm taking the top bunk. Tobias, about that sign. Stand back, I'm going to make a noise.
| Juno, a cama de cima é minha. Tobias, sobre aquela placa. Afaste-se, que eu vou fazer um escândalo.
Narrator: My grandmother still had hold of my hand. But she was looking out of the window, toward the river, with wet cheeks.
| Minha avó ainda segurava a minha mão. Mas olhava pela janela, para o lado do rio, com o rosto molhado.
Odile (Surprise): What time does the chandler's open?
| A que horas abre a loja de náutica?
@end

@bg Bindery
@music Everyday
@outfit Victor Casual
Narrator (big): Level 6-6^Where It Shows
| Nível 6-6^Onde o Remendo Aparece
Narrator: Gran didn't sail in April. There were four hundred feet of seam to caulk, and I was away for some of March, on a train.
| A vovó não partiu em abril. Eram cento e vinte metros de junta para calafetar, e passei parte de março num trem.
Narrator: So it was a Saturday in June when I turned the sign to Closed. It's a long sign. It takes both of us to dust it.
| Foi num sábado de junho, portanto, que fechei a loja mais cedo. A placa é comprida. Precisa de nós dois para espanar.
Tobias (Joy): Go and change. Marjorie's saving us a place on the jetty. She's made a cake. There's a boat on it. It's quite a story.
| Vá se trocar. A Marjorie está guardando lugar no trapiche. Fez um bolo. Com um barco em cima. É uma longa história.
Me (Joy, thinking): Mrs. Pell has a first name, and Tobias has spent his words up to Tuesday. And I have somewhere to be before the launch.
| A Sra. Pell tem nome de batismo, e Tobias já gastou as palavras até terça. E eu tenho um compromisso antes da partida.
@fashion Summer, Date
@bg Street
@music Romance
Narrator: I stood on the corner in the sun, wanting things. I do it a good deal. I'm told that it holds up the traffic.
| Parei na esquina, ao sol, querendo coisas. Faço muito isso. Dizem que atrapalha o trânsito.
? e6_heart Me (Joy, thinking): And one of them more than the rest.
| E uma delas mais que as outras.
* Victor.
| Victor.
  @bg Garage
  Victor (Worry): He's finished. The last piece of chrome went on at six. I don't know what to do with a well patient.
  | Ele está pronto. Pus o último friso às seis. Não sei o que se faz com um paciente curado.
  if e4_kiss
    0:
      Me (Flirt): You could ask me to dinner. I believe it's your turn.
      | Você podia me convidar para jantar. Acho que agora é a sua vez.
    1:
      Me (Flirt): You never did get a time for that kiss. It's been bothering me, as a scientist.
      | Você nunca cronometrou aquele beijo. Isso me incomoda, como cientista.
  Victor: I should disclose that I can't account for you. Every night you go out like a pilot light, and I've stopped counting.
  | Devo declarar que não sei explicar você. Toda noite você se apaga feito uma vela, e eu parei de contar.
  Victor (Flirt): Some nights I even sleep through it. I have no proof that you'll be back. I'm a hundred percent certain.
  | Tem noite em que até durmo. Não tenho prova nenhuma de que você volta. Tenho cem por cento de certeza.
  Narrator: He left a thumbprint of oil under my ear. I wore it all day.
  | Ele deixou uma digital de graxa embaixo da minha orelha. Usei o dia inteiro.
  Narrator: We drove to the lake at a stately thirty, with flowers on the back seat. They covered the stain exactly.
  | Fomos até o lago a solenes cinquenta por hora, com flores no banco de trás. Cobriam a mancha direitinho.
* Asher.
| Asher.
  Narrator: I sat down on Mrs. Pell's steps and shut my eyes. I have an arrangement about naps.
  | Sentei na escada da Sra. Pell e fechei os olhos. Tenho um acordo especial para cochilos.
  @bg Academy
  if e2_morning
    0:
      Asher (Joy): Footnote! I've had a hundred and seventy mornings. Nobody said they were so dreadful. I get up for every one.
      | Nota de Rodapé! Já tive cento e setenta manhãs. Ninguém me avisou que eram tão pavorosas. Levanto para todas.
    1:
      Asher (Joy): Footnote! I've had a hundred and seventy mornings, and you were right, they're dreadful. I get up for every one.
      | Nota de Rodapé! Já tive cento e setenta manhãs, e você tinha razão, são pavorosas. Levanto para todas.
  if e4_fade
    0, 1:
      Me (Flirt): I've come to be moved up into the main text.
      | Vim pedir promoção para o corpo do texto.
    2:
      Me (Flirt): I've come about that experiment. Your funding has been approved.
      | Vim falar daquele experimento. A sua bolsa foi aprovada.
  Me: I've remembered the boy on the quay, who made up a tune to stop me crying. He had violet eyes, and he rushed.
  | Lembrei do menino do atracadouro, que inventou uma música para eu parar de chorar. Tinha olhos violeta e cantava correndo.
  Asher (Surprise): So I didn't steal it. I wrote it for you, and you went home before the end.
  | Então eu não plagiei. Compus para você, e você foi embora antes do fim.
  Asher (Worry): Whoever has my days, I can't speak for him. All I have to offer, personally, is eleven minutes a night.
  | Seja quem for que vive os meus dias, não falo por ele. Eu, pessoalmente, só tenho a oferecer onze minutos por noite.
  Me (Joy): They last till dawn, and I'm going to live to be eighty-one. Do the sum.
  | Eles duram até o amanhecer, e eu vou viver até os oitenta e um. Faça a conta.
  Narrator: He played seven bars, and put down the guitar, and kissed me for exactly the length of the missing one.
  | Ele tocou sete compassos, largou a guitarra e me beijou pela duração exata do que faltava.
* Hunter.
| Hunter.
  Narrator: Awake, he's just the same, plus a whistle. I waited on Mrs. Pell's steps, where he could see me from a long way off.
  | Acordado ele é igualzinho, só que de apito. Esperei na escada da Sra. Pell, onde ele pudesse me ver de bem longe.
  @sound Footsteps
  Narrator: He came around the corner at a run, in a clean running vest, with tulips. At the lamp post he stopped. Ten meters.
  | Ele dobrou a esquina correndo, de regata limpa, com tulipas. No poste, parou. Dez metros.
  Hunter (Worry): Working on it, Books. Had a whole thing to say when I got there.
  | Um dia eu chego, Livros. Tinha um discurso inteiro para quando chegasse aí.
  if e4_run
    0:
      Me (Joy): Nobody's timing it. Is there any rule that says the tape has to keep still?
      | Ninguém está cronometrando. Existe alguma regra que obrigue a fita a ficar parada?
    1:
      Me (Flirt): You managed without a speech in the sleet. Is there any rule that says the tape has to keep still?
      | Na tempestade você se virou bem sem discurso. Existe alguma regra que obrigue a fita a ficar parada?
  Hunter (Flirt): Never heard of one. Come on, then. I'll time you. No, I won't.
  | Que eu saiba, não. Vem, então. Eu marco o tempo. Não, não marco.
  Narrator: It was a personal best. My feet left the ground, the tulips were a total loss, and Mrs. Pell's curtain stayed shut.
  | Bati o meu recorde. Os meus pés saíram do chão, as tulipas deram perda total, e a cortina da Sra. Pell nem se mexeu.
* An hour of my own.
| Uma hora só minha.
  Narrator: There's a narrow house in Tanner's Row with a hole in the roof. I'd had the key since Tuesday, and told no one.
  | Há uma casa estreita na Rua do Curtume, com um buraco no telhado. Eu tinha a chave desde terça e não contei a ninguém.
  Narrator: The door stuck a little. It was brown. I had brought a tin, and a brush.
  | A porta emperrou um pouco. Era marrom. Eu tinha trazido uma lata e um pincel.
  Me (Joy, thinking): I've been lent, pledged, collected and returned. I'd like to have me to myself for a bit.
  | Já fui emprestada, penhorada, cobrada e devolvida. Quero ficar um pouco comigo.
  Narrator: It needed three coats. I gave it one, and sat on the step, and ate a pear.
  | Precisava de três demãos. Dei uma, sentei no degrau e comi uma pera.
@bg LakeShore
@music Wonder
Narrator: The boat was afloat. Every seam was sealed with red lead, so that she looked stitched together. She didn't leak a drop.
| O barco já flutuava. Cada junta fora vedada com zarcão vermelho, e ele parecia costurado. Não entrava uma gota.
Juno (Joy): I've packed her forty buns and a flare gun. She tried to give back the buns.
| Pus quarenta pães doces e um sinalizador na bagagem. Ela tentou devolver os pães.
if e6_heart
  0:
    Victor (Joy): I'm on the end of the jetty, you'll notice. It's only water. If anyone needs driving home, the Patient and I are on call.
    | Repare que estou na ponta do trapiche. É só água. Se precisar de carona na volta, o Paciente e eu estamos de plantão.
  1:
    Narrator: I was humming, and still a little creased from my nap. Four minutes past three had never seemed so far off.
    | Eu cantarolava, ainda meio amassada do cochilo. As três e quatro da manhã nunca tinham parecido tão longe.
  2:
    Hunter (Joy): Towpath goes all the way down. Might run alongside for a bit. No tape. Just to see where it goes.
    | Tem trilha na margem, rio abaixo. Acho que vou correndo do lado um pouco. Sem fita. Só para ver onde dá.
  3:
    Juno (Surprise): Is that yellow paint on your ear? It is! No, don't tell me. Tell me. Which room's mine?
    | Isso na sua orelha é tinta amarela? É! Não, não me conta. Conta. Qual é o meu quarto?
Narrator: Mrs. Pell had Tobias by one arm and the cake by the other.
| A Sra. Pell trazia Tobias num braço e o bolo no outro.
if e6_sugar
  0:
    Pell (Joy): He got the tongs to me by February. We don't like to rush. ****, it's very warm. Are you... too warm?
    | Ele chegou com a pinça em fevereiro. Não gostamos de pressa. ****, que calor. Você não está... agasalhada demais?
  1:
    Pell (Joy): I've gone up to three lumps. He'd brought three, it seemed a waste. ****, I'm not going to ask. I expect you're fine.
    | Passei para três torrões. Ele tinha levado três, era um desperdício. ****, nem vou perguntar. Você deve estar ótima.
Odile: Four hundred and twelve miles. If I die, carry on without me, I'll be busy.
| Seiscentos e sessenta quilômetros. Se eu morrer, sigam sem mim, que vou estar ocupada.
Narrator: She doesn't remember being Nara. I've asked. But she has taken to wearing her hair loose, and she cheats at cards now.
| Ela não se lembra de ter sido Nara. Já perguntei. Mas deu para usar o cabelo solto, e agora rouba no baralho.
Narrator: And every night at four minutes past three, a nice young man who wanted to be a gondolier rows me over. He's very good.
| E toda noite, às três e quatro, um rapaz simpático que queria ser gondoleiro me leva para o outro lado. Ele é ótimo.
Narrator: I can't stand him. That's where it shows.
| Eu não o suporto. É aí que o remendo aparece.
? e6_catcher Narrator: I had brought the dream catcher. Five feathers, five red stitches, one gap.
| Eu tinha trazido o filtro dos sonhos. Cinco penas, cinco pontos vermelhos, um lugar vazio.
* Tie it to her mast.
| Amarrá-lo no mastro dela.
  Odile: It'll foul the halyard. No, leave it. I didn't say take it down.
  | Vai enroscar na adriça. Não, deixe. Eu não mandei tirar.
* Keep it, and ask what it was for.
| Ficar com ele e perguntar para que servia.
  Me: You never did say what it was meant to catch.
  | A senhora nunca disse o que ele devia pegar.
  Odile (Joy): You, child. Obviously.
  | Você, criatura. É óbvio.
Odile: Well, don't stand there. There's a second berth. It's four feet long, you'll have to fold. As far as the first town.
| Bom, não fique aí parada. Tem um segundo beliche. Um metro e vinte, você vai ter que se dobrar. Só até a primeira cidade.
Narrator: She held out her right hand. The sun had come out where the river leaves, and she shaded her eyes with the left.
| Ela me estendeu a mão direita. O sol tinha saído lá onde começa o rio, e ela fez sombra nos olhos com a esquerda.
Odile (Joy): Mind the step, passenger.
| Cuidado com o degrau, passageira.
Me (Surprise): What did you call me?
| Do que a senhora me chamou?
Odile (Flirt): I have no idea. Get in the boat.
| Não faço ideia. Entre no barco.
@sound Splash
Narrator (center): Anything can be mended.^I got in the boat.
| Tudo tem conserto.^Eu entrei no barco.
@end
