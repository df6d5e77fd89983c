story: VeilmooreIntro
episode: Prologue
languages: en-us, pt-br

@bg BedroomNight
@music Mystery
Narrator (big): Prologue^Four Minutes Past Three
| Prólogo^Três e Quatro da Manhã
Narrator: Anything can be mended, my grandmother says, but never so that it doesn't show.
| Tudo tem conserto, diz a minha avó, mas o remendo sempre aparece.
@item DreamCatcher
Narrator: She made me this when I was six. Willow, red thread, six feathers. She has never said what it's meant to catch.
| Ela fez isto para mim nos meus seis anos. Salgueiro, linha vermelha, seis penas. Nunca disse o que ele devia pegar.
Narrator: In twenty years under it, I had not had a single dream.
| Em vinte anos dormindo debaixo dele, eu não tinha tido um único sonho.
@item off
@sound Splash
Narrator: So when I heard oars, four floors above the street, I assumed it was the plumbing.
| Por isso, quando ouvi remos quatro andares acima da rua, achei que fosse o encanamento.
Nara (Joy, dream): Look at you. You got tall.
| Olha só para você. Como cresceu.
Me (Surprise, dream): There's a boat in my bedroom.
| Tem um barco no meu quarto.
Nara (dream): Only the front half. I'm Nara. I have one question, and then you can go back to drooling.
| Só a metade da frente. Sou a Nara. Faço uma pergunta e você pode voltar a babar.
Nara (Worry, dream): Of all the people who know your name, who could you spare?
| De todas as pessoas que sabem o seu nome, qual não faria falta?
Me (dream): Spare? What kind of question is that?
| Não faria falta? Que pergunta é essa?
Nara (Sadness, dream): The kind I've put off for as long as they'd let me. Anyone, passenger. Quickly.
| Uma que eu adiei até onde me deixaram. Qualquer pessoa, passageira. Depressa.
Me (Joy, dream): Fine. My landlady. She reads my postcards.
| Tá bom. A minha senhoria. Ela lê os meus cartões-postais.
Narrator (center): It was a joke.^I want that written down somewhere.
| Foi uma piada.^Quero que isso fique escrito em algum lugar.
Nara (Sadness, dream): I'd hoped you would say nobody. It wouldn't have helped. I'd just have liked to hear it.
| Eu torcia para você dizer que todas fariam falta. Não ia adiantar nada. Mas eu queria ter ouvido.
@sound Chime
@cinematic FallingFeather
Nara (dream): When you want it back, and you will, bring it to the pier. Ask for Veilmoore.
| Quando quiser de volta, e você vai querer, leve a pena até o cais. Pergunte por Veilmoore.
@sound Heartbeat
Me (Surprise): Want what back?
| Querer o que de volta?
Narrator: The clock said a quarter past three. The window was shut. The floorboards were wet.
| O relógio marcava três e quinze. A janela estava fechada. O assoalho, molhado.
@item Feather
Narrator: And on my pillow, still warm, lay a feather.
| E no meu travesseiro, ainda morna, havia uma pena.
@item off
Narrator (center): Five left.
| Restam cinco.
@end
