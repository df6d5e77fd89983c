story: Victor's Story
episode: FalseMeasure
languages: en-us, pt-br

@bg BinderyEvening
@music Mystery
@fashion Elegant, Evening
Narrator (big): Episode 4^False Measure
| Episódio 4^Medida Falsa
Narrator: He was selling the car at six, and taking me to dinner at eight to show how fine he was. At five I was dressed.
| Às seis ele venderia o carro; às oito me levaria para jantar, para provar que estava ótimo. Às cinco eu estava pronta.
Narrator: I was also holding the back cover of his manual over a kettle, as I had every evening for a week.
| Também estava segurando a contracapa do manual sobre uma chaleira, como em todas as noites daquela semana.
Narrator: Tobias, who taught me the trade, had stayed late to disapprove of the kettle.
| Tobias, que me ensinou o ofício, tinha ficado até mais tarde para reprovar a chaleira.
Tobias: Whoever stuck that endpaper down used government glue. Don't pull. Let it want to.
| Quem colou essa guarda usou cola de repartição. Não puxe. Espere ela querer.
@sound PageTurn
Narrator: At twenty past, it wanted to. There was a printed form underneath. I read it, and Tobias passed me his bicycle key.
| Às cinco e vinte, ela quis. Havia um formulário por baixo. Eu li, e Tobias me passou a chave da bicicleta.
@bg LakeShoreNight
@music Tension
@outfit Victor Casual
@sound Wind
Narrator: The collector wanted it handed over at the lake, for the photographs. I arrived with chain oil up to the knee.
| O colecionador quis a entrega no lago, por causa das fotos. Cheguei com graxa de corrente até o joelho.
Victor (Surprise): ****. You're two hours early and four miles off.
| ****. Você errou por duas horas e seis quilômetros.
Narrator: He had waxed it. He had labeled both keys, and was standing with his back to it, like a man at the vet's.
| Ele tinha encerado o carro e etiquetado as duas chaves. Esperava de costas para ele, como quem espera no veterinário.
Victor (Sadness): Don't talk me out of it. Every time I open the garage, I'm twelve, and I've dropped off again.
| Não tente me convencer. Toda vez que abro a garagem, tenho doze anos e acabei de cochilar de novo.
if v3_hear
  0:
    Me: I told you it was perfect when you didn't want to hear it. So you know I don't soften things.
    | Eu disse que ele estava perfeito quando você não queria ouvir. Então sabe que eu não douro a pílula.
  1:
    Me: I made up a tick for you once, because I couldn't stand your face. Hold on to that. It's relevant.
    | Uma vez inventei um tique-tique porque não aguentei a sua cara. Guarde isso. É relevante.
Me: I've found the noise. Know, not think.
| Encontrei o barulho. Não acho: sei.
? v4_read Victor (Worry): That's one of his forms. That's the one he used for crooked butchers.
| Isso é um formulário dele. É o que ele usava para açougueiro ladrão.
* Read it aloud to him.
| Ler em voz alta para ele.
  Narrator: He nodded, and took hold of the side mirror. I read it in the flattest voice I had. It seemed the right one.
  | Ele fez que sim e se segurou no retrovisor. Li com a voz mais neutra que eu tinha. Parecia ser a voz certa.
* Let him read it himself.
| Deixar que ele mesmo leia.
  Narrator: It was too dark. He switched on the headlights and knelt in front of them, and I read it again over his shoulder.
  | Estava escuro. Ele acendeu os faróis e se ajoelhou diante deles, e eu li de novo por cima do seu ombro.
@music Sorrow
@item Letter
Narrator: "Declaration of False Measure. Offender: A. Krause. Reporting officer: A. Krause. Counts: three hundred and seventy."
| "Auto de Medida Falsa. Infrator: A. Krause. Fiscal autuante: A. Krause. Ocorrências: trezentas e setenta."
Narrator: "There is no noise. The boy lies awake counting. I can hear him through the wall. He will not be comforted."
| "Não há barulho. O menino passa a noite contando. Eu o ouço pela parede. Ele não aceita consolo."
Narrator: "He will, however, help. Figures show minutes until asleep. Best to date, six. I am running out of car."
| "Aceita, porém, ajudar. Os números indicam minutos até adormecer. Recorde: seis. O carro está acabando."
Narrator: "Does the offender intend to desist? No."
| "O infrator pretende cessar a prática? Não."
@item off
@music VictorTheme
@cinematic Headlights
Victor (Sadness): He took the gearbox out. It weighs ninety pounds. He had a bad back, and he took it out twice.
| Ele tirou o câmbio. Pesa quarenta quilos. Ele sofria da coluna, e tirou o câmbio duas vezes.
Victor (Sadness): I was seventeen, the last time. I was taller than he was. How did he get me up the stairs?
| Na última vez eu tinha dezessete anos. Era mais alto que ele. Como é que ele me carregava escada acima?
Me: Slowly, I'd imagine.
| Devagar, imagino.
Victor (Sadness): I thought he never noticed. I became a sleep doctor, ****. I used to explain insomnia to him, at lunch.
| Eu achava que ele nunca tinha notado. Virei médico do sono, ****. Eu explicava insônia para ele, no almoço.
Me: What did he say?
| E o que ele dizia?
Victor (Sadness): "Is that so." And he'd pass the salt.
| "Não diga." E me passava o sal.
Victor (Surprise): "We never did find that noise." The mask moved. I put it down as a spasm. ****, he was smiling.
| "E nunca achamos aquele barulho." A máscara se mexeu. Achei que fosse um espasmo. ****, ele estava sorrindo.
? v4_hold Me (Sadness, thinking): He is rubbing at his glasses with one thumb, and he can't seem to find the next step.
| Ele esfrega os óculos com o polegar e não consegue lembrar qual é o passo seguinte.
* Clean them for him, and wait.
| Limpá-los para ele e esperar.
  Narrator: I did them on my best sleeve, lens by lens, for as long as he needed them dirty. Then I put them back on him.
  | Limpei na manga da roupa boa, lente por lente, pelo tempo que ele precisou que estivessem sujas. Depois pus de volta nele.
$ Take him into the front seat.
| Levá-lo para o banco da frente.
  bubble: Engine off, one coat, and a man who has finally stopped counting.
  | Motor desligado, um casaco e um homem que enfim parou de contar.
  Narrator: I put him on the passenger side and the coat on his knees. He cried the way he parks, in several careful attempts.
  | Pus Victor no lado do passageiro, com o casaco nos joelhos. Ele chorou como estaciona: em várias tentativas cuidadosas.
  Victor (Sadness): Nine times around the lake. I thought I had invented that.
  | Nove voltas no lago. Eu achava que tinha inventado aquilo.
  Me (Joy): It's hereditary. What did it mean, when he did it?
  | É hereditário. O que queria dizer, quando era ele que fazia?
  Victor (Flirt): You know what it meant. I've checked it three ways and it keeps coming out the same. I don't know how it's said.
  | Você sabe o que queria dizer. Refiz a conta de três jeitos e dá sempre o mesmo. Só não sei como se diz.
  Narrator: I showed him. He tasted of salt. Behind my back the gearshift made its feelings known, and we ignored it.
  | Eu mostrei. Ele tinha gosto de sal. Nas minhas costas, a alavanca do câmbio protestou, e nós a ignoramos.
@music Everyday
@sound Engine
Narrator: A long silver car drew up. The collector got out, already holding a pen.
| Um carro prateado e comprido encostou. O colecionador desceu com a caneta já na mão.
Victor: I'm sorry you made the trip. I can't in conscience sell you this vehicle. It has a noise.
| Lamento pela viagem. Em sã consciência, não posso lhe vender este veículo. Ele tem um barulho.
Narrator: The man listened, and said that he couldn't hear a thing.
| O homem apurou o ouvido e disse que não estava escutando nada.
Victor (Joy): No. It's been in the family for years.
| Pois é. Está na família há anos.
Me (Joy, thinking): Count three hundred and seventy-one. The offender does not intend to desist.
| Ocorrência número trezentos e setenta e um. O infrator não pretende cessar a prática.
@end
