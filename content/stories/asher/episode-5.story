story: Asher's Story
episode: DaCapo
languages: en-us, pt-br

# The baker comes to remember his nights. The guitarist never remembers the days, so Veilmoore's Asher is unchanged.
@bg Academy
@music Mystery
@fashion Date, Urban
Narrator (big): Episode 5^Da Capo
| Episódio 5^Da Capo
Asher (Worry): I've written that letter to myself. Eleven drafts. Will you take it over? You're dressed for him, I can tell.
| Escrevi aquela carta para mim. Foram onze rascunhos. Você leva? Está arrumada para ele, dá para ver.
Me: If it works, will you know?
| Se der certo, você vai saber?
Asher (Sadness): I had one mouthful of his day, and it's fading. People remember their dreams, Footnote. It's never the other way.
| Provei um bocado do dia dele, e já está sumindo. As pessoas se lembram dos sonhos. O contrário nunca acontece.
Asher (Joy): I'll go on asking you the same questions, out of order. Be patient with me. But one of us should have the days.
| Vou continuar fazendo as mesmas perguntas, fora de ordem. Tenha paciência. Mas um de nós devia ficar com os dias.
@bg StreetNight
@sound Footsteps
Narrator: At five I was on the baker's route. He had bread on the front of the bicycle, and a guitar on his back, price tag and all.
| Às cinco eu esperava o padeiro. Ele trazia pão na frente da bicicleta e, nas costas, uma guitarra ainda com o preço.
Asher (Worry): It's you. Since the night I burned the batch, things keep turning up in my head. Like somebody else's luggage.
| É você. Desde que queimei aquela fornada, não param de chegar coisas na minha cabeça. Como bagagem dos outros.
Asher (Sadness): I know there was a roof. I know I was funnier. I've changed my route twice, in case I'm the one you didn't want.
| Sei que havia um telhado. Sei que eu era mais engraçado. Mudei de rota duas vezes, com medo de ser o que você não queria.
if a4_keep
  0:
    Me (Joy): I'm ****. I said I'd introduce myself. You're rushing the third bar, and your rolls are underproofed.
    | Eu sou ****. Prometi me apresentar. Você corre no terceiro compasso e não deixa o pão crescer direito.
    Asher (Surprise): Oh, that went in like a key. Say something else unpleasant.
    | Ah, isso entrou como uma chave. Diga mais alguma coisa desagradável.
  1:
    Narrator: While he apologized, his left hand rose by itself. Brow, cheekbone, the stretch to the ear. Not a wrong note.
    | Enquanto ele se desculpava, a mão esquerda subiu sozinha. Testa, face, a abertura até a orelha. Sem errar uma nota.
    Asher (Surprise): So that's what that is. I've been doing it to the sourdough.
    | Então era isso. Eu vinha fazendo na massa do pão.
Me: What do you do after the last delivery?
| O que você faz depois da última entrega?
Asher: Go home and tape the curtains. The last morning I saw had the audition in it.
| Vou para casa e vedo a cortina. A última manhã que eu vi foi a da audição.
@item Letter
Narrator: I gave him the letter. "Dear self. No hard feelings. I'm told the colors come back one at a time. Go and check."
| Entreguei a carta. "Querido eu. Sem ressentimentos. Dizem que as cores voltam uma de cada vez. Vá conferir."
@item off
Me: You have field work. Move the bread over.
| Você tem pesquisa de campo. Chega esse pão para lá.
@bg LakeShore
@music Wonder
Narrator: We sat at the end of the jetty with a loaf between us. He kept his back to the east and talked.
| Sentamos na ponta do trapiche, com um pão entre nós. Ele ficou de costas para o nascente, falando.
Asher (Worry): I've written to the conservatory. They'll hear me in six weeks. I could still be sick, there's plenty of time.
| Escrevi para o conservatório. Vão me ouvir daqui a seis semanas. Ainda dá para eu adoecer, tem tempo de sobra.
@sound PageTurn
Narrator: He'd written the song out on a flour bag. Seven bars, and then a hole where he had rubbed through the paper.
| Ele tinha passado a música para um saco de farinha. Sete compassos e um buraco, de tanto apagar.
Asher (Sadness): Every ending I try is perfectly good, and I hate it. It sounds like somebody leaving.
| Todo final que eu tento é ótimo, e eu detesto. Soa como alguém indo embora.
Me: I hum it all day at the bench, and I never miss the ending. I just go around again.
| Eu cantarolo isso o dia inteiro na bancada e nunca dou falta do final. Só começo de novo.
Asher (Surprise): You just go... Footnote. Do you have anything that makes dots?
| Você só começa... Nota de Rodapé. Você tem aí alguma coisa que faça pontinhos?
@item Needle
Narrator: I always have something. I darned the hole, and where he pointed I tied two red knots, one above the other.
| Eu sempre tenho. Cerzi o buraco e, onde ele apontou, dei dois nós vermelhos, um em cima do outro.
@item off
@music AsherTheme
Asher (Joy): It's a repeat sign. That's the eighth bar: you breathe, and you do it all again. It's how you people do days!
| É um ritornelo. O oitavo compasso é isso: respirar e fazer tudo de novo. É o que vocês fazem com os dias!
Asher (Surprise): And it never finishes, so he never graduates. He can stay up on his roof. We get to keep you at both ends.
| E não acaba nunca, então ele nunca se forma. Pode ficar lá no telhado. A gente fica com você nas duas pontas.
? a5_times Me (Joy): How many times does it go around?
| E repete quantas vezes?
* Until the panel begs.
| Até a banca implorar.
  Asher (Joy): Three professors, slowly aging. Oh, I'm looking forward to this.
  | Três professores envelhecendo aos poucos. Ah, mal posso esperar.
* Don't write a number.
| Não escreva número nenhum.
  Asher (Flirt): "Ad lib." As long as both players are willing. It's the only marking I've ever respected.
  | "Ad libitum." Enquanto os dois músicos quiserem. É a única indicação que eu já respeitei.
Me: Asher. Turn around.
| Asher. Olhe para trás.
Narrator: It wasn't even a good sunrise. There was cloud, and a smell of wet reeds. He watched as if it were being done on a high wire.
| Nem era uma manhã das boas. Tinha nuvem e cheiro de lodo. Ele assistiu como se aquilo fosse feito na corda bamba.
Asher (Surprise): Blue first. And here comes red, with one shoe. You told me that. On a pier. I remember the pier!
| Primeiro o azul. E lá vem o vermelho, com um sapato só. Você me contou. Num cais. Eu me lembro do cais!
if a1_method
  0:
    Asher (Joy): You pinched me. I had the bruise for a week, and blamed the mixer.
    | Você me beliscou. Fiquei uma semana com o roxo e pus a culpa na masseira.
  1:
    Asher (Anger): You pushed me in! I'm going to move a little further from the edge, if it's all the same to you.
    | Você me empurrou na água! Vou me afastar um pouquinho da beirada, se não se importa.
  2:
    Asher (Flirt): You tried the traditional method. I'd like to amend my report. It worked, it was only slow.
    | Você tentou o método tradicional. Quero corrigir meu relatório. Funcionou, só demorou um pouco.
@music Romance
? a5_day Asher (Worry): No bell. The edges are staying where they are. What do people do now?
| Nada de sino. As bordas continuam no lugar. O que as pessoas fazem agora?
* Breakfast.
| Tomam café.
  Narrator: We tore the loaf in half. He criticized the crumb, with tears running into his collar.
  | Partimos o pão ao meio. Ele criticou o miolo, com as lágrimas escorrendo para dentro da gola.
$ Get a proper look at each other.
| Olham direito um para o outro.
  bubble: Your first kiss with both of you awake.
  | O primeiro beijo com os dois acordados.
  Narrator: By daylight he had flour in his eyebrows and a shaving cut. The dream had left out all the best parts.
  | À luz do dia ele tinha farinha nas sobrancelhas e um talho no queixo. O sonho tinha omitido as melhores partes.
  Asher (Surprise): You've got a freckle. There's a whole color in your hair I wasn't told about. I'll have to revise everything.
  | Você tem uma sarda. Tem uma cor inteira no seu cabelo que ninguém me contou. Vou ter que revisar tudo.
  Asher: I don't have a joke. I'm terrified and there isn't one. I love you. That's the main text, it isn't a footnote.
  | Estou sem piada. Morto de medo, e não me vem nenhuma. Eu te amo. Isso é corpo do texto, não é nota de rodapé.
  Narrator: Our noses were cold and the jetty had splinters. Nothing ran, or rang. It went on until we needed air.
  | Os narizes estavam gelados e o trapiche tinha farpas. Nada escorreu, nada tocou. Durou até faltar o ar.
  Me (Flirt): Two dots, Asher. You breathe, and then what?
  | Dois pontinhos, Asher. Você respira, e depois?
Narrator: By eight he was going under, with his head on my knee and the sun full on his face.
| Às oito ele já estava apagando, com a cabeça no meu joelho e o sol em cheio no rosto.
Asher (Joy): It was very good. A bit long in the middle. Is there another one, at all?
| Foi muito boa. Um pouco arrastada no meio. Por acaso vai ter outra?
Me (Joy): Tomorrow.
| Amanhã.
Narrator (center): "Tomorrow," he said.^"What a marvelous system."
| "Amanhã", disse ele.^"Que sistema maravilhoso."
@end
