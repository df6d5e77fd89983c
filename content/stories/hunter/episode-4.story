story: Hunter's Story
episode: Received
languages: en-us, pt-br

@bg Tower
@music HunterTheme
@fashion Urban, Winter
Narrator (big): Episode 4^Received
| Episódio 4^Recebido
@outfit Hunter Keeper
@sound Wind
Narrator: It took me until January, and three postponements, to climb up there and do what a bus driver had told me.
| Levei até janeiro, com três adiamentos, para subir lá e fazer o que uma motorista de ônibus tinha mandado.
Me: Every time I bought somebody back, I signed for it. What did you sign?
| Toda vez que resgatei alguém aqui, eu assinei. O que você assinou?
Hunter (Worry): Nothing. It was understood.
| Nada. Ficou subentendido.
Me: By Corvin? He doesn't understand good morning unless it's in duplicate. Have you ever asked him?
| Pelo Corvin? Ele não entende nem bom-dia se não vier em duas vias. Você já perguntou a ele?
Hunter (Anger): I asked you not to mend it.
| Eu pedi para você não consertar.
? h4_push Me (thinking): He did. It's the only thing he has ever asked me for.
| Pediu. Foi a única coisa que ele já me pediu.
* Tell him that his mother sent me.
| Contar que a mãe dele me mandou.
  Me: She knows about the potatoes, Hunter. She's always known. She would like to sit down.
  | Ela sabe das batatas, Hunter. Sempre soube. Ela queria se sentar.
  Hunter (Sadness): ...All of the potatoes? Right. Lead the way.
  | ...De todas as batatas? Certo. Vai na frente.
* Remind him of the five on the ice.
| Lembrá-lo dos cinco no gelo.
  Me (Sadness): Five people I love spent twenty years paying for something they hadn't done. Not one asked to see the bill.
  | Cinco pessoas que eu amo passaram vinte anos pagando pelo que não fizeram. Nenhuma pediu para ver a conta.
  Hunter (Sadness): That's cheating. Come on, then.
  | Isso é golpe baixo. Então vamos.
@bg Archive
@music Mystery
@sound Footsteps
Narrator: He stopped ten meters from the desk. Corvin, who gets up now at every opportunity, came the rest of the way.
| Ele parou a dez metros da mesa. Corvin, que agora se levanta a qualquer pretexto, fez o resto do caminho.
Corvin: Mr. Woods. You dried my pages for six years, and you left the vote of thanks shortly before the end.
| Sr. Woods. O senhor secou as minhas páginas por seis anos e saiu da homenagem pouco antes do fim.
Hunter (Worry): I want the terms. What I can finish and what I can't. For my mother.
| Quero as condições. O que posso terminar e o que não posso. Pela minha mãe.
@item Ledger
@sound PageTurn
Narrator: Corvin did not need to look it up. He walked back and looked it up anyway, to give the man time. It opened beautifully.
| Corvin não precisava consultar. Voltou e consultou assim mesmo, para dar tempo ao homem. O livro abria que era uma beleza.
@item off
Corvin: "Woods, H. One race. Received with thanks." That is the whole entry.
| "Woods, H. Uma corrida. Recebida, com agradecimentos." O registro é só esse.
Hunter: And what I got for it.
| E o que eu ganhei em troca.
Corvin (Sadness): You did not get anything, Mr. Woods. You put it down, and we picked it up. That is what usually happens.
| O senhor não ganhou nada, Sr. Woods. O senhor a largou, e nós a recolhemos. É o que costuma acontecer.
Corvin: We have only ever dealt in one life, and it is standing next to you. Your mother's health is no doing of ours, or yours.
| Só negociamos uma vida até hoje, e ela está ao seu lado. A saúde da sua mãe não é obra nossa, nem do senhor.
if h3_paste
  0:
    Me (thinking): No form, then. I told him in the snow there would have been a form.
    | Nenhum formulário, então. Eu disse a ele, na neve, que haveria um formulário.
  1:
    Me (thinking): So he never needed my loophole in the toothpaste. There was nothing to slip through.
    | Então ele nunca precisou da minha brecha na pasta de dente. Não havia nada de onde escapar.
@music Tension
Narrator: I had thought it would be like opening a cage. He ran. In the storm he had run after something. This was the other kind.
| Achei que seria como abrir uma gaiola. Ele saiu correndo. Na tempestade, tinha corrido atrás de algo. Agora fugia.
@bg Tower
@music Sorrow
@sound Wind
Narrator: It took me seventeen minutes. He was sitting where the track ends, with his legs over the edge.
| Levei dezessete minutos. Ele estava sentado onde a pista acaba, com as pernas para fora.
Hunter (Anger): Seven years. I was twenty-three. I'd have been at the Games. For nothing.
| Sete anos. Eu tinha vinte e três. Teria ido aos Jogos. Por nada.
Hunter (Sadness): That's not even it. I could've stood that. If I'm not holding her up, Books, then nobody is.
| E nem é isso. Isso eu aguentava. Se não sou eu que estou segurando ela, Livros, então ninguém está.
Hunter (Sadness): She could just die. Any day. Whatever I do.
| Ela pode simplesmente morrer. Qualquer dia. Faça eu o que fizer.
? h4_truth Me (Sadness, thinking): There's no glue for this one.
| Para essa não existe cola.
* Yes. She could.
| Sim. Pode.
  Me: And you could have the potato, and look at her instead of checking.
  | E você podia comer a batata e olhar para ela, em vez de conferir.
* Then you can put your arms down.
| Então você já pode baixar os braços.
  Me: She's been standing on her own for seven years. You've been under a ceiling that wasn't falling.
  | Ela está de pé sozinha há sete anos. Você ficou escorando um teto que não estava caindo.
Narrator: He said nothing for a long time. But his shoulders came down, by about the thickness of a book.
| Ele ficou muito tempo calado. Mas os ombros desceram, mais ou menos a espessura de um livro.
Hunter (Worry): And you. Been leaving my soup for you. Ever since that rope went down in the lake. Thought it was working.
| E você. Eu vinha deixando a sopa por sua causa. Desde que aquela corda desceu no lago. Achei que estava dando certo.
@music Romance
? h4_soup Me (Surprise, thinking): Soup. Nobody has ever been so eloquent at me.
| A sopa. Nunca ninguém foi tão eloquente comigo.
* Tell him to finish the soup.
| Mandar que ele termine a sopa.
  Hunter: Might work up to it. Start with a grape.
  | Vou chegar lá aos poucos. Começo com uma uva.
$ Ask what he'd do, with nothing to hold up.
| Perguntar o que faria de mãos livres.
  bubble: For the first time in seven years, he has both hands free.
  | Pela primeira vez em sete anos, ele não tem nada para segurar.
  Narrator: He looked at his hands. Then he picked me up off the track, with no more fuss than a cone, and set me on his knees.
  | Ele olhou as mãos. Depois me ergueu da pista, sem mais cerimônia do que a um cone, e me sentou no colo.
  Hunter: Not checking. Just looking. You've got ink on your ear. One eyebrow's more worried than the other.
  | Não estou conferindo. Só olhando. Tem tinta na sua orelha. Uma sobrancelha é mais preocupada que a outra.
  Me (Sadness): I could die too, you know. Any day. Soup or no soup.
  | Eu também posso morrer, sabia? Qualquer dia. Com ou sem sopa.
  Hunter (Flirt): I know. Scared stiff. Still looking.
  | Eu sei. Estou apavorado. Continuo olhando.
  Narrator: He kissed the ink, and the worried eyebrow. Under us the whole wall was cheering, and for once it had a reason.
  | Ele beijou a tinta e a sobrancelha preocupada. Debaixo de nós a parede inteira torcia, e enfim tinha motivo.
Narrator: The tape hung out there in the dark, ten meters off. He was looking straight at it.
| A fita pendia no escuro, a dez metros. Ele olhava direto para ela.
Hunter: Not tonight. Can't just want a thing cold, you'll pull something. Give me till July.
| Hoje não. Não dá para querer uma coisa assim, sem aquecer. Distende. Me dá até julho.
Hunter (Worry): And I've got to ask her something. If it wasn't me, what was it? They gave her till March.
| E tenho que perguntar uma coisa para ela. Se não fui eu, foi o quê? Tinham dado até março.
@end
