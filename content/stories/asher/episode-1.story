story: Asher's Story
episode: FieldWork
languages: en-us, pt-br

@bg Pier
@music Wonder
@fashion Lunar
Narrator (big): Episode 1^Field Work
| Episódio 1^Pesquisa de Campo
Narrator: I had gone to sleep in something pale, and woke on the pier. Across the water, Veilmoore had all its lamps lit.
| Adormeci vestindo algo claro e dei por mim no cais. Do outro lado da água, Veilmoore estava toda acesa.
@item Letter
Narrator: The ferry was empty, but for a note. "Tutor wanted. Must have woken up at least once. Apply to the academy, or look down."
| Na balsa, só um bilhete. "Procura-se professora que já tenha acordado alguma vez. Tratar na academia, ou aqui embaixo."
@item off
@music AsherTheme
Narrator: Below me a man sat in a double-bass case, afloat, playing seven bars on a guitar. Then the same seven.
| Lá embaixo, boiando num estojo de contrabaixo, um homem tocava sete compassos na guitarra. Depois, os mesmos sete.
Asher (Joy): An applicant, dressed as the moon's better-read sister! Asher Zayne, doctoral student. Have we met? Don't tell me.
| Uma candidata! E parece a irmã mais culta da lua. Asher Zayne, doutorando. Já nos conhecemos? Não, não conte.
Asher: My nights don't always come in order. This feels like an early one. I'm underinformed, and very pleased to see you.
| Minhas noites nem sempre vêm em ordem. Esta tem jeito de ser das primeiras. Sei pouco e estou muito feliz em ver você.
Me: I'm ****. That tune stops before the end.
| Eu sou ****. Essa música para antes do fim.
Asher (Joy): That's my thesis. It lacks an eighth bar. I shall cite you on the point, Footnote, if I haven't already. Help me up.
| É a minha tese. Falta o oitavo compasso. Vou citar você, Nota de Rodapé, se é que já não citei. Me dê a mão.
Asher: That town is built of what people gave up. Half of us are asleep somewhere. The rest are who somebody meant to be.
| Aquela cidade é feita do que as pessoas abandonaram. Metade de nós dorme em algum lugar. O resto é quem alguém quis ser.
Asher (Worry): When the bell rings, the sleepers go home. I just find that I'm tuning again. I may only be doing it wrong.
| Quando o sino toca, quem dorme vai para casa. Eu só descubro que estou afinando de novo. Pode ser só falta de técnica.
Me (Surprise): You want lessons in waking up.
| Você quer aulas de acordar.
Me: There's nothing to it. You just stop holding on.
| Não tem segredo. É só parar de se segurar.
Narrator: He wrote that down with a stub of pencil, shut his eyes, and relaxed so hard that a vein stood out.
| Ele anotou com um toco de lápis, fechou os olhos e relaxou com tanta força que uma veia saltou.
Asher (Worry): Anything?
| E aí?
? a1_method Me (thinking): We are going to need stronger methods.
| Vamos precisar de métodos mais fortes.
* Pinch him.
| Dar um beliscão nele.
  Asher (Anger): Ow! What are those fingers made of? Who has that ever helped?
  | Ai! Esses dedos são feitos de quê? E isso lá já ajudou alguém?
  Me (Joy): I fold paper eight hours a day.
  | Eu dobro papel oito horas por dia.
* Push him off the pier.
| Empurrá-lo do cais.
  @sound Splash
  Narrator: A sudden fall always does it for me. He came up wearing a lily pad, holding the notebook over his head.
  | Comigo, uma queda repentina sempre funciona. Ele emergiu de vitória-régia na cabeça, com o caderno erguido no ar.
  Asher (Joy): Negative. But I admire the experimental design.
  | Negativo. Mas admiro o desenho do experimento.
$ Try the traditional method.
| Tentar o método tradicional.
  bubble: It has always worked on princesses.
  | Com as princesas sempre deu certo.
  Asher (Surprise): The traditional... Oh. Well, it is very widely attested. Should I lie down? I'll lie down.
  | O método tradi... Ah. Bom, é amplamente documentado. Eu deito? Vou deitar.
  Narrator: He arranged himself on the planks with the guitar on his chest, like a knight on a tomb. One eye was open.
  | Ele se ajeitou nas tábuas com a guitarra sobre o peito, feito cavaleiro em túmulo. Um olho ficou aberto.
  Narrator: I kissed that one shut. Then, since the sources are clear on the point, the very corner of his mouth.
  | Fechei esse olho com um beijo. Depois, como as fontes são claras a respeito, beijei bem o cantinho da boca.
  @sound GuitarStrum
  Narrator: His hand had tightened on the strings. They went on ringing for some time.
  | A mão dele tinha se fechado sobre as cordas. Elas ficaram soando por um bom tempo.
  Me (Flirt): Well? Are you awake?
  | E então? Acordou?
  Asher (Flirt): No. And for the first time in my life, I was praying I wouldn't be.
  | Não. E pela primeira vez na vida eu estava rezando para não acordar.
Narrator: We tried an alarm clock, a rooster, and my impression of my landlady on the stairs. I took over the notebook.
| Tentamos um despertador, um galo e a minha imitação da minha senhoria na escada. Eu assumi o caderno.
Narrator: He pushed up his sleeves for another go. Thin pale stripes crossed both forearms, like the lines on music paper.
| Ele arregaçou as mangas para tentar de novo. Riscas finas e claras cruzavam os antebraços, como linhas de uma pauta.
Me: What are those from?
| De onde vêm essas marcas?
Asher: Dueling, I like to think. They just turn up.
| De duelos, gosto de pensar. Elas simplesmente aparecem.
@music Romance
Asher (Worry): Suppose I did get through. How would I know? What should I be looking out for?
| Digamos que eu conseguisse. Como ia saber? No que eu devo reparar?
Me: The colors come back one at a time. Blue first. Red's always last, like someone who's lost a shoe.
| As cores voltam uma de cada vez. Primeiro o azul. O vermelho chega por último, como quem perdeu um sapato.
Asher (Sadness): And if a person tried everything, with the best tuition, and it turned out there was no bed to wake up in?
| E se a pessoa tentasse de tudo, com a melhor professora, e no fim não houvesse cama nenhuma onde acordar?
Asher (Joy): I ask for a friend. He's a viola player, so it's no loss. Look, a heron.
| É dúvida de um amigo. Ele toca viola de orquestra, então não se perde nada. Olha, uma garça.
? a1_heron Me (Sadness, thinking): There is no heron.
| Não há garça nenhuma.
* Look at the heron.
| Olhar para a garça.
  Narrator: I admired the empty water until he had gotten his face back on.
  | Admirei a água vazia até ele conseguir recompor o rosto.
  Asher: Thank you. It's a fine specimen, isn't it? It comes whenever I need it.
  | Obrigado. Belo exemplar, não? Vem sempre que eu preciso.
* Keep looking at him.
| Continuar olhando para ele.
  Me: Then your friend would still be due here on Thursday. I don't drop pupils.
  | Então o seu amigo continuaria tendo aula na quinta. Eu não largo aluno.
  Asher (Surprise): Nobody has ever not looked at the heron. I have nothing prepared for after it.
  | Ninguém nunca deixou de olhar para a garça. Não tenho nada preparado para depois dela.
@sound TowerBell
Asher (Joy): There's your bell. Come to the academy next time, I'll clip our nights together so they stay in order.
| É o seu sino. Da próxima vez, vá à academia. Vou prender as nossas noites com um clipe, para ficarem em ordem.
Asher: Now go slowly, so I can see the fingering.
| Agora vá devagar, para eu ver o dedilhado.
Narrator: I tried. The last thing to go was his face, very close, attending with all its might.
| Eu tentei. A última coisa a sumir foi o rosto dele, bem perto, prestando atenção com todas as forças.
@bg Bedroom
@music Everyday
Narrator: In the morning something was digging into my palm. I'd done what I do at every bank and post office. I had kept the pencil.
| De manhã, algo espetava a minha mão. Eu tinha feito o que faço em todo banco e correio: ficado com o lápis.
@music Mystery
Narrator: By moonlight it had been plain. By day there was gold print down one side, sharpened away to the last five digits.
| Ao luar ele era liso. De dia havia algo impresso em dourado, já comido pelo apontador até os cinco últimos algarismos.
Me (Surprise, thinking): Nobody dreams of a free pencil. This came from a real counter.
| Ninguém sonha com lápis de brinde. Isto saiu de um balcão de verdade.
Narrator: The end was chewed, and the tooth marks were packed with fine white dust. I touched it to my tongue.
| A ponta estava mastigada, com um pó fino e branco nas marcas dos dentes. Provei com a ponta da língua.
Narrator (center): Flour.^And most of a telephone number.
| Farinha.^E quase um número de telefone.
@end
