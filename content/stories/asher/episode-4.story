story: Asher's Story
episode: TheDefense
languages: en-us, pt-br

@bg StreetNight
@music Mystery
@fashion Date
Narrator (big): Episode 4^The Defense
| Episódio 4^A Defesa
Narrator: It is hard to know what to wear to meet a man for the first time when you have already had the quarrel.
| É difícil saber o que vestir para conhecer um homem com quem você já teve a primeira briga.
@sound Footsteps
Narrator: I waited outside Juno's, under the streetlamp. At five, a tray of rolls came up the street with a man behind it.
| Esperei na porta da Juno, debaixo do poste. Às cinco, uma bandeja de pães subiu a rua com um homem atrás.
Asher (Surprise): Oh. There isn't usually anybody.
| Ah. Normalmente não tem ninguém.
if a2_call
  0:
    Asher (Worry): You're the one who hums. I lost forty croissants to you.
    | Você é a que cantarola. Perdi quarenta croissants por sua causa.
  1:
    Asher (Worry): You're the white loaf. You never collected it. I've made it every night since, I don't know why.
    | Você é a do pão branco. Nunca foi buscar. Faço um toda noite desde então, nem sei por quê.
Me: How did you hurt your wrist?
| Como você machucou o pulso?
Asher: I lie down at three, while the second batch rises. I must have flung my arm out. Hit the oven door.
| Eu deito um pouco às três, enquanto a segunda fornada cresce. Devo ter esticado o braço. Bateu na porta do forno.
Narrator: I turned his left hand over. He let me, like a horse being shod. The fingertips were as hard as thimbles.
| Virei a mão esquerda dele. Ele deixou, como cavalo no ferrador. As pontas dos dedos eram duras como dedais.
Asher (Sadness): Eight years, and they won't go soft. There's a place on the flour sacks where I've worn through. Four little holes.
| Oito anos, e não amolecem. Tem um ponto nos sacos de farinha que eu gastei dormindo. Quatro furinhos.
Asher (Sadness): Lately I'd been waking up happy, it was a nuisance. Then it stopped. Did I do something to you?
| Ultimamente eu vinha acordando feliz, um transtorno. Aí parou. Eu fiz alguma coisa para você?
Me (Joy): You're sulking under a sheet. Leave it with me. Can I take a roll?
| Você está emburrado debaixo de um lençol. Deixe comigo. Posso levar um pãozinho?
@bg Academy
@music Sorrow
@sound Wind
Narrator: That night, lot ninety was off its stand again. I found him on the academy roof, flat on the slates, wearing the sheet.
| Naquela noite, o lote noventa tinha saído do suporte outra vez. Estava no telhado da academia, estirado sob o lençol.
Asher (Sadness): Stock isn't allowed on the roof. I'm hoping to be written off.
| Estoque não pode subir no telhado. Minha esperança é darem baixa em mim.
if a3_stock
  0:
    Asher (Sadness): You said you were a coward. I've been up here being one too, to keep you company.
    | Você disse que foi covarde. Fiquei aqui em cima sendo também, para lhe fazer companhia.
  1:
    Asher (Sadness): You tore up my ticket. I've been holding the pieces together all night, to stay on file.
    | Você rasgou a minha etiqueta. Passei a noite segurando os pedaços, para continuar no arquivo.
Me (Anger): Sit up. I'm defending a thesis, and you're the panel. "That Asher Zayne Is an Idiot, in Two Volumes."
| Sente direito. Vim defender uma tese, e a banca é você. "Asher Zayne É um Idiota, em Dois Volumes."
Me: One. You have his burns. Two. He has your calluses. Three. Lot ninety will not stay on its stand.
| Um: você tem as queimaduras dele. Dois: ele tem os seus calos. Três: o lote noventa não para no suporte.
Me: He gave you up, and it didn't take. He lies down on a flour sack every night and comes straight here and puts you on.
| Ele desistiu de você, e não adiantou. Toda noite ele deita num saco de farinha, vem direto para cá e veste você.
Asher (Worry): The panel asks the candidate to state plainly whether it is dreaming or dreamt.
| A banca solicita que a candidata diga claramente se a banca sonha ou é sonhada.
? a4_both Me (thinking): He has shut his eyes for it.
| Ele fechou os olhos para ouvir.
* Both. So is everybody.
| As duas coisas. Como todo mundo.
  Me: We're all somebody we made up at fifteen, and someone who has to get the rolls out. Most of us just share a bed.
  | Todo mundo é alguém que inventou aos quinze anos e alguém que tem pão para entregar. Só que em geral dividem a cama.
* You're one book, bound in two.
| Você é um livro só, em dois tomos.
  Me: Somebody dropped you and you broke at the spine. The page numbers run straight on. I've checked.
  | Alguém deixou você cair e a lombada partiu. A numeração das páginas continua certinha. Eu conferi.
Narrator: I opened my hand. It had worked for a pencil, and it had worked for the roll. He took one bite, and frowned.
| Abri a mão. Tinha dado certo com o lápis, e deu com o pãozinho. Ele mordeu e franziu a testa.
Asher (Surprise): I've underproofed this. I knew I had, I was rushing because of the... Oh. I was. That was me.
| Deixei crescer pouco. Eu sabia, estava com pressa por causa do... Ah. Eu estava. Era eu.
@music AsherTheme
@sound GuitarStrum
Asher (Joy): Passed without corrections. Stay there. I've only ever played it at people. I'd like to try playing it to one.
| Aprovada sem ressalvas. Fique aí. Até hoje eu só toquei isso contra as pessoas. Queria tentar tocar para uma.
@cinematic Serenade
Narrator: Seven bars, so slowly that I could have walked about in them. On the edge of the eighth he laid his palm on the strings.
| Sete compassos, tão lentos que dava para passear lá dentro. À beira do oitavo, ele pousou a palma sobre as cordas.
Asher (Worry): Here's what I've never told my supervisor. If I finish, I graduate. Then there's nothing to come back here for.
| Eis o que nunca contei ao meu orientador. Se eu terminar, eu me formo. E aí não sobra motivo para voltar aqui.
Asher (Sadness): He'll wake up with a nice tune. And he loses me by the time he's found his shoes. He'll lose you.
| Ele vai acordar com uma melodia bonita. E ele me esquece antes de achar os sapatos. Vai esquecer você.
@music Romance
? a4_keep Me (Sadness, thinking): I've stood on a doorstep and been a stranger. I know exactly what he's asking.
| Eu já fui uma estranha na minha própria porta. Sei muito bem o que ele está pedindo.
* Then I'll introduce myself again.
| Então eu me apresento de novo.
  Asher (Joy): Lead with the heckling. It's what I fell for.
  | Comece pela implicância. Foi o que me pegou.
$ Put it where his hands will remember.
| Guardar onde as mãos dele vão lembrar.
  bubble: Only what he learns by touch gets across. Teach him your face.
  | Só atravessa o que ele aprende pelo tato. Ensine a ele o seu rosto.
  Me: The calluses got across. Put the guitar down. You're going to practice.
  | Os calos atravessaram. Largue a guitarra. Você vai estudar.
  Narrator: I set his left hand on my face. Brow, cheekbone, the corner of my mouth. He found the fingering, and went over it.
  | Guiei a mão esquerda dele. Testa, maçã do rosto, o canto da boca. Ele achou o dedilhado e repassou.
  Asher (Flirt): It's a difficult passage. There's a stretch to the ear. How many times does it take, to learn a thing for good?
  | É um trecho difícil. Tem uma abertura até a orelha. Quantas vezes é preciso repetir para aprender de vez?
  Me (Flirt): At the bindery we say a thousand.
  | Na oficina a gente diz que mil.
  Narrator: Around thirty he began using his mouth as well. A slate slid off into the dark, and neither of us heard it land.
  | Lá pela trigésima ele passou a usar também a boca. Uma telha escorregou no escuro, e nenhum de nós a ouviu cair.
Asher: I won't look for the eighth bar just yet, then. I'll be stuck a little longer. I've never had such a good reason.
| Então não vou procurar o oitavo compasso por enquanto. Fico empacado mais um pouco. Nunca tive um motivo tão bom.
@sound TowerBell
Asher (Surprise): Footnote, can you smell burning? Oh, hell. The second batch.
| Nota de Rodapé, está sentindo cheiro de queimado? Ai, droga. A segunda fornada.
@end
