story: Asher's Story
episode: LotNinety
languages: en-us, pt-br

@bg Market
@music Waltz
@fashion Sexy
Narrator (big): Episode 3^Lot Ninety
| Episódio 3^Lote Noventa
Narrator: Veilmoore's market sells given-up dreams by lantern light. Tonight it had posters. "Dress as if you had a body."
| O mercado de Veilmoore vende sonhos abandonados à luz de lanternas. Hoje tinha cartazes: "Traje: como quem tem corpo".
@outfit Asher Stage
Asher (Surprise): I have to count to four in a minute, and you've gone and worn that. What comes after two?
| Daqui a pouco eu preciso contar até quatro, e você me aparece vestida assim. O que vem depois do dois?
Me (Worry): Asher, before you go on. There's something about the baker.
| Asher, antes de você subir. Tem uma coisa sobre o padeiro.
Asher (Joy): Afterward. If it's a mustache, I'll need to be sitting down.
| Depois. Se for bigode, vou precisar estar sentado.
@music AsherTheme
@sound GuitarStrum
Narrator: I had only ever heard him stop. I hadn't known what he was like when he kept going.
| Eu só o tinha ouvido parar. Não sabia como ele era quando seguia em frente.
Narrator: The lanterns swung in time. Astronauts danced with ballerinas. Somebody's unwritten novel took off its jacket.
| As lanternas balançavam no ritmo. Astronautas dançavam com bailarinas. O romance que alguém não escreveu tirou o paletó.
? a3_stage Asher (Flirt): This next one needs a third hand. Is there a bookbinder in the house?
| A próxima precisa de uma terceira mão. Tem alguma encadernadora na plateia?
* Heckle him from the front row.
| Provocá-lo da primeira fila.
  Me (Joy): Play something with an ending!
  | Toca uma que tenha final!
  Asher (Joy): My bibliography, ladies and gentlemen. Isn't she rigorous?
  | Minha bibliografia, senhoras e senhores. Não é rigorosa?
$ Climb up on the stage.
| Subir no palco.
  bubble: One guitar, two players, and no room at all between you.
  | Uma guitarra, dois músicos e espaço nenhum entre vocês.
  Narrator: He dropped the strap over both our heads. The guitar was against my front and he was against my back.
  | Ele passou a correia por cima de nós dois. A guitarra ficou à minha frente, e ele, colado às minhas costas.
  Asher (Flirt): You strum, I'll do the chords. It's like sewing, but nothing is improved.
  | Você bate as cordas, eu faço os acordes. É como costurar, só que nada fica melhor.
  Narrator: He sang it into my hair instead of the microphone. Four hundred people saw his lips move, and I got the words.
  | Ele cantou no meu cabelo, e não no microfone. Quatrocentas pessoas viram a boca se mexer, e a letra ficou comigo.
  Me (Flirt): You're rushing again.
  | Você está correndo de novo.
  Asher (Flirt): I'm following the conductor. She's standing much too close.
  | Estou seguindo a maestrina. Ela é que está perto demais.
  Narrator: I turned around inside the strap. The kiss came out of the amplifier as one long, astonished chord.
  | Girei por dentro da correia. O beijo saiu pelo amplificador como um único acorde, longo e espantado.
@music Mystery
Narrator: Afterward he towed me through the back lanes, looking for something to drink out of. We took a turn he'd never taken.
| Depois ele me arrastou pelas vielas, atrás de algo para brindar. Dobramos uma esquina que ele nunca tinha dobrado.
Asher (Joy): I'm going to write to him. You can carry it over. "Dear self, get more sleep, I have plans."
| Vou escrever para ele. Você leva. "Querido eu, durma mais, que eu tenho planos."
Me (Worry): Asher, let's go back the other way.
| Asher, vamos voltar pelo outro lado.
Asher: In a moment. It's the oddest thing. My feet seem to live here.
| Já vamos. Que coisa estranha. Parece que os meus pés moram aqui.
Narrator: A stall of musicians, standing in rows under dust sheets. One stand was empty. It had a hook for an earring.
| Uma barraca de músicos, enfileirados sob lençóis. Um dos suportes estava vazio. Tinha um ganchinho para o brinco.
@item Letter
Narrator: "Lot 90. Guitarist, witty. Given up by A. Zayne, 19, outside an audition. Will not stay on its stand."
| "Lote 90. Guitarrista, espirituoso. Abandonado por A. Zayne, 19, à saída de uma audição. Não para no suporte."
@item off
@music Sorrow
Narrator: I waited for the joke. I would have settled for the heron.
| Esperei a piada. Eu me contentaria com a garça.
Asher (Sadness): "Witty." I thought that was me being brave. It's just what he ordered.
| "Espirituoso." Eu achava que era coragem minha. É só o que ele encomendou.
Asher (Sadness): I remember the audition. I thought it was a nightmare I'd had. Seven bars, three professors, and my hand just lay there.
| Eu me lembro da audição. Achava que era um pesadelo. Sete compassos, três professores, e a minha mão ali, parada.
Asher: On the way home, a bakery had a Help Wanted card. That's all. Nobody died. I'd have liked somebody to have died.
| Na volta, vi um "precisa-se" numa padaria. Só isso. Ninguém morreu. Eu preferia que alguém tivesse morrido.
Narrator: Then he looked at me, and saw that I wasn't surprised enough.
| Então ele olhou para mim e viu que eu não estava surpresa o bastante.
if a2_sound
  0:
    Asher (Anger): Tired and lonely, you said. You were so honest about the adjectives. What was the verb, ****?
    | Cansada e sozinha, você disse. Tão honesta nos adjetivos. Qual era o verbo, ****?
  1:
    Asher (Anger): Happy, you said. I suppose he would be, with me off his hands. What did he really tell you, ****?
    | Feliz, você disse. Deve estar mesmo, agora que se livrou de mim. O que ele falou de verdade, ****?
Me (Sadness): "I gave all that up."
| "Desisti disso tudo."
? a3_stock Me (Sadness, thinking): He has never used my name before. I didn't know it could sound like a door.
| Ele nunca tinha usado o meu nome. Eu não sabia que podia soar como uma porta.
* I was a coward. I'm sorry.
| Fui covarde. Me desculpe.
  Asher (Sadness): Don't be. I had a lovely time existing. I'd recommend it to anyone.
  | Não se desculpe. Adorei existir. Recomendo a todos.
* Tear up the ticket.
| Rasgar a etiqueta.
  Me (Anger): It's a label, Asher. I soak them off all day, and they're wrong about half the time.
  | É uma etiqueta, Asher. Passo o dia descolando essas coisas, e metade está errada.
  Asher (Sadness): That was my only publication.
  | Era a minha única publicação.
Asher: Go and meet him. Take him a joke, he's out of them. He can buy you breakfast, and I can't even picture it.
| Vá conhecê-lo. Leve uma piada, que ele está sem. Ele pode lhe pagar um café da manhã, e eu nem sei imaginar um.
Me (Worry): I don't want him. I don't know him.
| Não é ele que eu quero. Nem o conheço.
Narrator: He stepped up onto the stand and reached for the dust sheet. Then he hissed, and snatched his arm back.
| Ele subiu no suporte e estendeu a mão para o lençol. Aí chiou entre os dentes e recolheu o braço.
@music Tension
Asher (Anger): Ow. Marvelous. Even the linen's against me.
| Ai. Que maravilha. Até a roupa de cama está contra mim.
@sound TowerBell
Narrator: The bell went. As the edges ran I saw it come up on his wrist, out of nowhere, red and shining. A new stripe.
| O sino tocou. Enquanto as bordas escorriam, eu a vi surgir no pulso dele, do nada, vermelha e lustrosa. Uma risca nova.
@bg BedroomNight
Me (Surprise, thinking): He was given up eight years ago, before there were any ovens. So why does he have the burns?
| Ele foi abandonado há oito anos, antes de haver qualquer forno. Então por que tem as queimaduras?
@end
