story: Hunter's Story
episode: OfficialTime
languages: en-us, pt-br

@bg Tower
@music Wonder
@fashion Casual, Summer
Narrator (big): Episode 5^Official Time
| Episódio 5^Tempo Oficial
Narrator: He trained for months. A grape in February. A crossword in April. In May, in a cold sweat, a jigsaw.
| Ele treinou por meses. Em fevereiro, uma uva. Em abril, as palavras cruzadas. Em maio, suando frio, um quebra-cabeça.
Narrator: On the second Saturday in July, eight years to the day, I got to the top of the tower just ahead of the sun.
| No segundo sábado de julho, oito anos depois da final, cheguei ao alto da torre pouco antes do sol.
Narrator: His keeper's coat lay folded. The roar was melting out of the walls, and the track had grown its last ten meters.
| O casaco de guardião estava dobrado. O rugido derretia nas paredes, e a pista tinha ganhado os últimos dez metros.
@music HunterTheme
@cinematic Sunrise
Me: You want it. It's come back. Forty thousand people, and you in front. You could win it, Hunter. Now.
| Você quis, e ela voltou. Quarenta mil pessoas, e você na frente. Você pode vencer, Hunter. Agora.
Hunter (Joy): Yeah. Look at it. Wanted it since Tuesday. Teeth are killing me.
| É. Olha só. Estou querendo desde terça. Os dentes estão me matando.
Hunter: No. Wrong timekeeper.
| Não. Falta a cronometrista.
Narrator: He fished the tape in with the bell hook, rolled it up small, and closed my hand on it. I woke up holding tight.
| Ele puxou a fita com o gancho do sino, enrolou bem pequena e fechou a minha mão sobre ela. Acordei apertando com força.
@bg LakeShore
@music Everyday
@sound Engine
Narrator: By eight, one end was tied to the tree. At five past, the number nine pulled up on the grass, with passengers.
| Às oito, uma ponta já estava amarrada na árvore. Às oito e cinco, o ônibus da linha nove parou na grama, com passageiros.
Hunter (Worry): Mom. Before I do. They gave you till March. What happened?
| Mãe. Antes de eu ir. Tinham te dado até março. O que aconteceu?
Narrator: "What happened? I had my coat on to die, and my son stood still in a national final. I have never been so angry."
| "O que aconteceu? Eu já estava de casaco para morrer, e meu filho me para numa final nacional. Nunca senti tanta raiva."
Narrator: "I signed for the second course on the Monday. Ten months of poison, so I'd be well enough to kill you."
| "Na segunda-feira assinei o novo tratamento. Dez meses de veneno, só para ficar boa o bastante para te matar."
Hunter (Surprise): So it did work.
| Então funcionou.
Narrator: "Once. For about a day. The rest was me and a Dr. Rao. You've spent eight years pushing a bus that had started."
| "Uma vez. Por um dia. O resto fomos eu e a Dra. Rao. Você passou oito anos empurrando um ônibus que já estava andando."
Narrator: She reached up and did something unnecessary to the strap of his vest. "Thank you. Now get on your mark."
| Ela se esticou e fez algo desnecessário na alça da regata dele. "Obrigada. Agora vá para a sua marca."
@music Tension
Narrator: Bea had measured it twice. He put his toe to the chalk. Fourteen children and a busload of strangers went quiet.
| Bea tinha medido duas vezes. Ele pôs o pé no giz. Catorze crianças e um ônibus de estranhos fizeram silêncio.
@sound Heartbeat
Narrator: Nothing happened. He had turned his head. She had her thumb on the button.
| Nada aconteceu. Ele tinha virado a cabeça. Ela estava com o dedo no botão.
? h5_call Me (Worry, thinking): It's the photograph. It's exactly the photograph.
| É a fotografia. É exatamente a fotografia.
* "What's your left foot doing?"
| "O que o seu pé esquerdo está fazendo?"
  Hunter (Worry): Nothing. Thinking about it. It's... huh. It's going.
  | Nada. Pensando no assunto. Está... ué. Está indo.
* "Bea, where does the race end?"
| "Bea, onde acaba a corrida?"
  Narrator: "THREE STEPS AFTER THE LINE!" It was all fourteen. Three steps after the line was where I happened to be.
  | "TRÊS PASSOS DEPOIS DA LINHA!" Foram os catorze. Três passos depois da linha era justamente onde eu estava.
@music HunterTheme
@sound Footsteps
Narrator: It takes six strides. I had expected him to walk. He ran it properly, with his arms, and dipped.
| São seis passadas. Achei que ele fosse andar. Ele correu de verdade, com os braços, e projetou o peito.
@item Stopwatch
@sound Chime
Narrator: Click.
| Clique.
@item off
Narrator: He didn't turn around. He stood with the ribbon across his chest and his eyes shut.
| Ele não se virou. Ficou de olhos fechados, com a fita atravessada no peito.
Hunter (Worry): Books. Is she...
| Livros. Ela está...
Me (Joy): She's doing a sum on her hand.
| Está fazendo uma conta na mão.
Narrator (center): Woods, H., 1500 meters^8 years, 3 minutes, 41 seconds. Twelfth.
| Woods, H., 1500 metros^8 anos, 3 minutos e 41 segundos. Décimo segundo.
Narrator: "Room for improvement," said Delphine, and sat down on the grass, and went on being alive.
| "Dá para melhorar", disse Delphine, e sentou na grama, e continuou viva.
@bg StreetNight
@music Romance
Narrator: He ate everything at lunch, including a garnish. In the evening he walked me home, reading the last page of a thriller.
| No almoço ele comeu tudo, até o enfeite. À noite me levou para casa lendo a última página de um policial.
if h1_notice
  0:
    Hunter (Anger): Wasn't the nephew. Four years I've been thinking badly of that boy.
    | Não foi o sobrinho. Quatro anos pensando mal do rapaz.
  1:
    Hunter: You owe me a corner of a sandwich, by the way. I'm collecting.
    | Aliás, você me deve uma mordida de sanduíche. Vou cobrar.
Narrator: The lamp post went by. Neither of us mentioned it. He came all the way up Mrs. Pell's steps and ran out of street.
| O poste ficou para trás. Ninguém comentou. Ele subiu todos os degraus da Sra. Pell, e a rua acabou.
? h5_door Hunter (Surprise): So this is your door. It's green. Thought it was black, from there.
| Então essa é a sua porta. É verde. De lá eu achava que era preta.
* Sit on the top step with him.
| Sentar com ele no último degrau.
  Narrator: We stayed for the whole of the sunset, right to the end. He had heard they were good.
  | Ficamos para o pôr do sol inteiro, até o fim. Ele tinha ouvido falar que valia a pena.
$ Ask if he's left anything unfinished.
| Perguntar se ficou algo por terminar.
  bubble: There is one sentence he has never dared take to the end.
  | Há uma frase que ele nunca ousou levar até o fim.
  Hunter (Worry): One sentence. Started it on the tower. Been carrying the first bit around since winter.
  | Uma frase. Comecei na torre. Estou carregando o começo desde o inverno.
  Me (Flirt): How far have you gotten?
  | Até onde você chegou?
  Hunter (Flirt): "I." Hang on. Love you, ****. Period. That's it, that's the whole thing.
  | "Eu." Espera. Te amo, ****. Ponto final. Pronto, é isso, inteira.
  Narrator: He kissed me against the green door, all the way to the end. It had a very good end. Then there was another one.
  | Ele me beijou contra a porta verde, até o fim. Era um fim muito bom. Depois veio outro.
  Hunter (Joy): Nobody told me that. You finish one, you get to start the next.
  | Isso ninguém me contou. Você termina um e pode começar o próximo.
Me: Is this where you stop?
| É aqui que você para?
Hunter (Flirt): That's the line. Race ends three steps after.
| Aqui é a linha. A corrida acaba três passos depois.
Narrator (center): I opened the door.^He did all three.
| Abri a porta.^Ele deu os três passos.
@end
