story: Veilmoore
episode: TheFirstFeather
languages: en-us, pt-br

# Stands in for level 1-1, with the same choice ids and the same meaning for each answer.
@bg Bindery
@music Everyday
Narrator (big): Episode 1^The First Feather
| Episódio 1^A Primeira Pena
Narrator: I mend books for a living. That morning I sewed a whole chapter in upside down.
| Eu ganho a vida restaurando livros. Naquela manhã, costurei um capítulo inteiro de cabeça para baixo.
Tobias: Eight years, ****. First time. And you're molting.
| Oito anos, ****. Primeira vez. E você está trocando as penas.
@item Feather
Narrator: It lay on my bench. I had left it at home, on the pillow, under a mug.
| Ela estava na minha bancada. Eu a tinha deixado em casa, no travesseiro, debaixo de uma caneca.
@item off
? e1_feather Me (Worry, thinking): If it's going to follow me around, it needs somewhere to live.
| Se vai ficar me seguindo, ela precisa de um lugar para morar.
* Press it in a book.
| Guardar dentro de um livro.
  Narrator: I shut it in my pocket dictionary and snapped a band around the covers. Let it get out of that.
  | Fechei a pena no dicionário de bolso e passei um elástico. Queria ver sair dali.
* Wear it in my hair.
| Prender no cabelo.
  Narrator: I stuck it behind my ear like a pencil. Tobias looked at it, and put more coal in the stove.
  | Enfiei a pena atrás da orelha, feito lápis. Tobias olhou e pôs mais carvão no fogão.
@sound ShopBell
Narrator: The door opened. My employer, sixty-four and afraid of nothing, remembered something in the cellar.
| A porta se abriu. Meu patrão, sessenta e quatro anos e medo de nada, lembrou que tinha algo a fazer no porão.
Pell (Anger): You went out without your scarf. I've carried it through the whole town like a flag. Hands. Like two fish!
| Você saiu sem cachecol. Atravessei a cidade com ele feito bandeira. As mãos. Parecem dois peixes!
Me (Joy): It's ninety degrees in here, Mrs. Pell.
| Está fazendo trinta graus aqui dentro, Sra. Pell.
Narrator: She has been my landlady for five years, and has asked if I'm warm enough on every day of them.
| Ela é minha senhoria há cinco anos, e não passou um dia sem perguntar se eu estava agasalhada.
Pell (Joy): Five years tonight. Sherry at five, front door, and dress properly. There may be a cake. It's a secret.
| Cinco anos hoje. Licor às cinco, pela porta da frente, e bem-vestida. Talvez tenha bolo. É segredo.
Me (Sadness, thinking): And last night I told a woman in a boat that I could spare her. It's lucky dreams don't count.
| E ontem eu disse a uma mulher num barco que ela não faria falta. Ainda bem que sonho não vale.
@sound PhoneRing
@call Victor
Victor: Victor Krause. The car manual, in two hundred and six pieces. I'm told that you're the surgeon.
| Victor Krause. O do manual de carro em duzentos e seis pedaços. Disseram que a cirurgiã é você.
Me (Worry): It's doing well. Chapter nine is briefly upside down.
| Ele passa bem. O capítulo nove está temporariamente de cabeça para baixo.
Victor (Joy): That's the one I read lying under the car, so it may be an improvement. You're slurring your consonants.
| É o que eu leio deitado embaixo do carro, então pode até melhorar. Você está arrastando as consoantes.
? e1_sleep Victor: Forgive me, I run a sleep clinic. What happened to your night?
| Desculpe, eu dirijo uma clínica do sono. O que houve com a sua noite?
* Tell him about the dream.
| Contar sobre o sonho.
  Me (Worry): I had a dream, my first in twenty years. It left a puddle on the floor.
  | Tive um sonho, o primeiro em vinte anos. Ele deixou uma poça no chão.
  Victor (Surprise): Both halves of that are impossible. If it happens again, call me. Any hour.
  | As duas metades dessa frase são impossíveis. Se acontecer de novo, me ligue. A qualquer hora.
* Blame his manual.
| Pôr a culpa no manual dele.
  Me (Flirt): Your carburetors kept me up. Nobody warned me about the twist with the float valve.
  | Os seus carburadores me tiraram o sono. Ninguém me avisou da reviravolta com a boia.
  Victor (Joy): It gets everyone. If it turns out to be something else, call me. Any hour.
  | Pega todo mundo de surpresa. Se por acaso for outra coisa, me ligue. A qualquer hora.
@call off
Narrator: At half past four I scrubbed off the paste and unhooked my good clothes from behind the big press.
| Às quatro e meia, esfreguei a cola das mãos e tirei a roupa boa do cabide atrás da prensa grande.
@fashion Elegant
@bg StreetNight
Narrator: I reached our steps just as the sun went. Through the window I could see two glasses, and a cake with a five on it.
| Cheguei à nossa escada bem quando o sol sumiu. Pela janela, vi dois cálices e um bolo com um cinco em cima.
@music Mystery
@sound Knock
Pell: Yes? If it's the opera you want, it's two streets down.
| Pois não? Se procura a ópera, fica duas ruas abaixo.
Me (Joy): Very funny. Look, I'm even wearing the scarf.
| Muito engraçado. Olha, vim até de cachecol.
Pell (Worry): That's my knitting. I'd know it anywhere. Wherever did you get it?
| Esse tricô é meu. Reconheço de longe. Onde foi que você arranjou isso?
? e1_door Me (Worry, thinking): She knows the scarf. She doesn't know the neck.
| Ela conhece o cachecol. Não conhece o pescoço.
* Tell her who I am.
| Dizer quem eu sou.
  Me (Worry): From you! I'm ****, I live in your attic. This morning you said my hands were like fish.
  | Com a senhora! Sou eu, ****, moro no seu sótão. Hoje cedo a senhora disse que as minhas mãos pareciam peixes.
  Pell (Anger): I don't discuss fish with strangers.
  | Eu não falo de peixe com desconhecidos.
* Don't frighten her.
| Não assustá-la.
  Me (Sadness): A friend lent it to me. I thought she lived here, in the attic.
  | Uma amiga me emprestou. Achei que ela morasse aqui, no sótão.
  Pell (Sadness): Somebody took great pains over her, by the look of that ribbing.
  | Alguém gostava muito dela, a julgar pelo capricho desse ponto.
Pell: But there's no one in the attic, dear. I haven't rented it in five years.
| Mas não tem ninguém no sótão, querida. Faz cinco anos que eu não alugo.
Narrator (center): The bolt slid home.^So dreams do count.
| O trinco correu.^Então sonho vale, sim.
@end
