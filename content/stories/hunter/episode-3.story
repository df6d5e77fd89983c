story: Hunter's Story
episode: NumberNine
languages: en-us, pt-br

@bg Bedroom
@music Everyday
@fashion Casual, Winter
Narrator (big): Episode 3^Number Nine
| Episódio 3^Linha Nove
@sound PhoneRing
Narrator: December. I had just put on everything I owned when he called. He had never called. You have to hang up, at the end.
| Dezembro. Eu tinha acabado de vestir tudo o que possuía quando ele ligou. Ele nunca ligava. No fim, é preciso desligar.
@call Hunter
Hunter (Worry): It's her scan. The yearly. She doesn't let me come in.
| É o exame dela. O anual. Ela não me deixa entrar.
Me: Where are you?
| Onde você está?
Hunter (Worry): Outside. Books, I got cocky. Felt so light after telling you, I finished something. Tube of toothpaste.
| Aqui fora. Livros, eu me empolguei. Fiquei tão leve depois de te contar que terminei uma coisa. Uma pasta de dente.
Me (Worry): Stay there.
| Não saia daí.
@call off
@bg LakeShoreWinter
@music Sorrow
@sound Wind
Narrator: The county hospital faces the lake. He had been on the bench opposite long enough to have a drift on each shoulder.
| O hospital regional dá para o lago. Ele estava no banco em frente fazia tanto tempo que tinha neve nos dois ombros.
Hunter (Sadness): I know how it sounds. I've got a degree in sports science.
| Eu sei que parece loucura. Sou formado em educação física.
? h3_paste Hunter (Worry): They're usually forty minutes. It's been seventy.
| Costuma levar quarenta minutos. Já foram setenta.
* Nobody's life hangs on toothpaste.
| Vida nenhuma depende de pasta de dente.
  Me: We both know Corvin. If it did, there would have been a form.
  | Nós dois conhecemos o Corvin. Se dependesse, haveria um formulário.
  Hunter (Surprise): There would, wouldn't there.
  | Haveria, né?
* There's always some left in the tube.
| Sempre sobra um pouco no tubo.
  Me: Did you cut it open? No? Then you didn't finish it. Ask anyone who's been poor.
  | Você cortou o tubo? Não? Então não terminou. Pergunte a quem já passou aperto.
  Hunter (Joy): That's a loophole. Thanks. I'll take it.
  | É uma brecha. Valeu. Eu aceito.
Hunter (Sadness): Seven years, and I don't think I've enjoyed her once. I just check she's there.
| Sete anos, e acho que não aproveitei a minha mãe nem uma vez. Só confiro se ela está lá.
if h2_after
  0:
    Narrator: He said it to the lake. On the tower he had told me everything with his eyes on a wet shoe.
    | Ele disse isso para o lago. Na torre, tinha me contado tudo de olho num tênis molhado.
  1:
    Hunter (Worry): Tried your drill. Hands on my head, breathe out long. Doesn't work without the last part.
    | Tentei o seu treino. Mãos na cabeça, soltar o ar devagar. Sem a última parte não funciona.
@music HunterTheme
? h3_wait Me (thinking): Eighty minutes. He has come out without gloves.
| Oitenta minutos. Ele saiu sem luvas.
* Brush the snow off him and wait.
| Tirar a neve dele e esperar.
  Narrator: I did one shoulder, then the other. By then the first needed doing again. It gave us both something to live for.
  | Limpei um ombro, depois o outro. Aí o primeiro já precisava de novo. Deu aos dois um motivo para viver.
$ Put his hands inside my coat.
| Pôr as mãos dele dentro do meu casaco.
  bubble: A kiss in the snow, from a man who dares not finish it.
  | Um beijo na neve, de um homem que não ousa terminá-lo.
  Narrator: They went around my ribs like two bags of ice. I didn't make a sound, and I would like that on my headstone.
  | Elas envolveram minhas costelas como dois sacos de gelo. Não dei um pio, e quero isso na minha lápide.
  Hunter (Worry): Keep thinking about kissing you. Me starting it. Can't see how to. You start one, the end's your job.
  | Vivo pensando em te beijar. Eu começando. Não vejo como. Quem começa tem que cuidar do fim.
  Me (Flirt): Then don't finish it. Just start it, and we'll leave a bus ticket in.
  | Então não termine. Só comece, e a gente marca a página com um bilhete de ônibus.
  Narrator: He thought it over. He started. He had a distance runner's sense of pace, and snow melted down both our necks.
  | Ele pensou. Começou. Tinha o senso de ritmo de um fundista, e a neve derreteu pela gola dos dois.
  Hunter (Flirt): That's a pause.
  | Isso é uma pausa.
  Me (Flirt): I've marked the place.
  | Marquei onde paramos.
@music Everyday
@sound Footsteps
Narrator: The doors slid open on a small, wide woman in a bus company coat. She crossed the road by holding up one hand.
| As portas se abriram para uma mulher baixa e larga, de jaqueta da viação. Ela atravessou a rua erguendo a mão.
Narrator: "Clear," she said. "The machine was broken, I had to show them where to kick it. Who's this? Does she eat?"
| "Tudo limpo", disse. "A máquina enguiçou, tive que mostrar onde chutar. Quem é essa? Ela come?"
Hunter (Joy): This is Books. ****. Mom. I'm going to go and stand over there a minute.
| Essa é a Livros. ****. Mãe. Vou ficar ali um minutinho.
Narrator: He went and faced a wall. Delphine Woods watched his shoulders go, and took my arm like a gearshift.
| Ele foi encarar um muro. Delphine Woods viu os ombros dele sacudirem e agarrou meu braço como uma alavanca de câmbio.
@music Sorrow
Narrator: "Seven years I've been scraping that boy's last potato into the trash. He thinks I think he's dieting."
| "Faz sete anos que eu jogo fora a última batata desse menino. Ele acha que eu acho que é dieta."
Me (Surprise): You know why he stopped.
| A senhora sabe por que ele parou.
Narrator: "I was there, love. I said the stupidest thing a mother ever said, and he has gone and built a life on it."
| "Eu estava lá, meu bem. Falei a maior burrice que uma mãe já falou, e ele foi lá e construiu uma vida em cima."
Me (Worry): Haven't you told him?
| A senhora nunca disse isso a ele?
Narrator: "He leaves the room before the end. Here. Look what I've got in my bag."
| "Ele sai da sala antes do fim. Vem cá. Olha o que eu tenho na bolsa."
@item Stopwatch
@sound Heartbeat
Narrator: It was an old steel one, worn yellow at the button. The hand was going around.
| Era um cronômetro antigo, de aço, amarelado no botão. O ponteiro estava andando.
Narrator: "I wind it every morning. I don't stop a watch till my runner's in. And I am sixty-three, and I'd like to sit down."
| "Dou corda toda manhã. Não paro o relógio antes de o meu atleta chegar. E tenho sessenta e três anos, queria me sentar."
@item off
Narrator: "He says you mend things. Get him in."
| "Ele diz que você conserta coisas. Faça ele chegar."
Hunter (Joy): What are you two whispering about?
| Do que vocês duas estão cochichando?
Me (Worry): Potatoes.
| De batata.
Narrator: I had never seen him so happy. He walked us to the bus stop, or very nearly.
| Eu nunca o tinha visto tão feliz. Ele nos acompanhou até o ponto, ou quase.
Me (Worry, thinking): He asked me not to. She's asked me to. And if he's right about the bargain, I could kill her by helping.
| Ele me pediu que não. Ela me pediu que sim. E, se ele tiver razão sobre o trato, a minha ajuda pode matá-la.
@end
