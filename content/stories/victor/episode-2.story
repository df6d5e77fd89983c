story: Victor's Story
episode: BoxSeven
languages: en-us, pt-br

@bg HospitalNight
@music Everyday
@fashion Business
Narrator (big): Episode 2^Box Seven
| Episódio 2^O Campo Sete
Narrator: Victor's sleep clinic keeps owl's hours. I dressed like a person delivering an estimate, so as not to be put to bed.
| A clínica do sono do Victor tem horário de coruja. Fui vestida como quem entrega orçamento, para não me porem na cama.
Narrator: It was past midnight. Behind the glass six strangers slept, and Victor watched over them like a man minding pans.
| Passava da meia-noite. Atrás do vidro dormiam seis estranhos, e Victor os vigiava como quem cuida de panelas no fogo.
Victor (Surprise): ****. You're not on tonight's list. Is it the manual? Has it taken a turn for the worse?
| ****. Você não está na lista de hoje. É o manual? Ele piorou?
Me (Joy): You're on mine. It's been washed and pressed, and now I need to take a history.
| Você é que está na minha. Ele já foi lavado e prensado, e agora preciso fazer a anamnese.
if v1_pencil
  0:
    Victor: With all its people left in, I suppose. Very well. I should warn you that doctors lie.
    | Com toda a gente ainda dentro, imagino. Muito bem. Aviso desde já que médico mente.
  1:
    Victor: If it's about the pencil, I'm up to eight percent. Very well. I should warn you that doctors lie.
    | Se é sobre o lápis, já subi para oito por cento. Muito bem. Aviso desde já que médico mente.
Narrator: He slid a form under his keyboard, not quite fast enough. I took his chair and gave him the patient's stool.
| Ele enfiou um formulário sob o teclado, mas não a tempo. Fiquei com a cadeira dele e lhe dei o banquinho do paciente.
@music VictorTheme
Me: Your father made three hundred and seventy entries, all at the same mileage. Where did you drive?
| Seu pai fez trezentas e setenta anotações, todas com a mesma quilometragem. Aonde vocês iam?
Victor: Nowhere. It stayed in the garage. Engine off, so as not to mask the noise.
| A lugar nenhum. Ele ficava na garagem. Motor desligado, para não abafar o barulho.
Me (Surprise): A noise in a parked car. With the engine off.
| Um barulho num carro parado. Com o motor desligado.
Victor (Anger): Metal contracts at night. He was a very exact man. He once had a convent fined over a jam jar.
| O metal se contrai à noite. Ele era um homem muito exato. Uma vez multou um convento por causa de um pote de geleia.
Victor: He'd knock at one or two and say, "Victor, it's back." I was always awake, so it was no trouble.
| Ele batia à uma, às duas, e dizia: "Victor, voltou." Eu estava sempre acordado, então não era incômodo.
? v2_ask Me (thinking): Always awake. He said it the way you'd say left-handed.
| Sempre acordado. Ele disse isso como quem diz que é canhoto.
* Ask when he last slept a whole night.
| Perguntar quando dormiu uma noite inteira.
  Victor: I get three hours, in installments. It's a professional advantage. Bakers aren't hungry either.
  | Durmo três horas, parceladas. É uma vantagem profissional. Cozinheiro também não tem fome.
  Me (Worry): That's a number. I asked for a date.
  | Isso é uma quantidade. Eu pedi uma data.
* Ask what it was like in the car.
| Perguntar como era dentro do carro.
  Victor (Joy): Cold leather. His overcoat on my knees, to keep it off the floor. Small clinks from underneath, very regular.
  | Couro gelado. O sobretudo dele nos meus joelhos, para não sujar no chão. Uns tinidos lá embaixo, bem regulares.
  Me: You've shut your eyes.
  | Você fechou os olhos.
Narrator: He cleaned his glasses. I was beginning to be able to read that like a chapter heading.
| Ele limpou os óculos. Eu já começava a ler aquele gesto como um título de capítulo.
@music Sorrow
Victor (Sadness): Here's the history. He asked one thing of me in his life. Sit there and listen. And I fell asleep.
| A anamnese é esta. Ele me pediu uma única coisa na vida. Sente aí e escute. E eu dormia.
Victor (Sadness): Every time, ****. I'd wake up in my own bed with my shoes off. He never once reproached me.
| Todas as vezes, ****. Acordava na minha cama, sem os sapatos. Ele nunca me cobrou.
Victor: Until the last day, on the fourth floor of this building. He said, "We never did find that noise."
| Até o último dia, no quarto andar deste prédio. Ele disse: "E nunca achamos aquele barulho."
Me (Worry): How did he say it?
| Ele disse isso como?
Victor (Sadness): Through a mask. I've had three years to work on the intonation.
| Por trás de uma máscara. Tive três anos para estudar a entonação.
@music Romance
? v2_clip Me (thinking): He has told me more than he meant to, and he's looking around for something to measure.
| Ele contou mais do que pretendia e já procura em volta alguma coisa para medir.
* Give him half my sandwich.
| Dar a ele metade do meu sanduíche.
  Narrator: He compared the halves and handed me the larger. We ate, and watched the strangers' dreams scroll by.
  | Ele comparou as metades e me passou a maior. Comemos vendo os sonhos dos estranhos correrem pela tela.
$ Put the pulse clip on his finger.
| Pôr o oxímetro no dedo dele.
  bubble: He may not say what he feels. The monitor is under no such rule.
  | Ele não pode dizer o que sente. O monitor não segue essa regra.
  @sound Heartbeat
  Me (Flirt): Since doctors lie. Sixty-two. Think about carburetors.
  | Já que médico mente. Sessenta e dois. Pense em carburadores.
  Victor: Sixty-four. I'm fond of them. This is a misuse of hospital property.
  | Sessenta e quatro. Gosto deles. Isto é uso indevido de patrimônio do hospital.
  Narrator: I rolled the chair in until our knees touched, and straightened his glasses for him. I took my time.
  | Cheguei a cadeira até os joelhos se tocarem e endireitei os óculos dele. Sem a menor pressa.
  Me (Flirt): Ninety-eight. Is there anything you'd like to tell me?
  | Noventa e oito. Tem alguma coisa que queira me contar?
  Victor (Flirt): Not in this coat. I would ask you to note that I haven't taken it off my finger.
  | De jaleco, não. Peço que registre que eu não tirei isto do dedo.
  @sound Chime
  Narrator: At a hundred and twenty, an alarm went. A nurse looked in, looked at the number, and shut the door very gently.
  | Em cento e vinte, soou um alarme. Uma enfermeira espiou, viu o número e fechou a porta com toda a delicadeza.
Narrator: Then bed four started sleepwalking, and he went to steer. I lifted the keyboard. I'm not proud of it.
| Então o sonâmbulo do leito quatro saiu para passear, e ele foi atrás. Levantei o teclado. Não me orgulho disso.
@item Letter
@sound PageTurn
Narrator: A staff incident form. He had reported himself. "Tuesday: Dr. Krause gazed at a radiator for nine minutes."
| Um registro de ocorrência. Ele tinha denunciado a si mesmo. "Terça: o Dr. Krause contemplou um radiador por nove minutos."
Narrator: Every box was filled in but the seventh, Probable Cause. That one was furry with erasing.
| Todos os campos estavam preenchidos, menos o sétimo, Causa Provável. Esse estava felpudo de tanta borracha.
Narrator: But I read erased pencil for a living. I tilted it to the lamp.
| Só que eu vivo de ler lápis apagado. Inclinei a folha contra a luz.
Narrator: "Workload." Under that, "Low blood sugar." And under that, pressed hard: "The bookbinder. She hums."
| "Excesso de trabalho." Por baixo, "Hipoglicemia". E mais por baixo, com força: "A encadernadora. Ela cantarola."
@item off
Victor (Worry): He's back in bed. You look warm. Did you touch anything?
| Ele voltou para a cama. Você está corada. Mexeu em alguma coisa?
Me (Joy): Binders lie too.
| Encadernadora também mente.
@bg BedroomNight
@music Mystery
Narrator: In bed, I went through the father's figures. Ninety minutes, that first winter. Then fifty. Then twenty.
| Já na cama, repassei os números do pai. Noventa minutos, no primeiro inverno. Depois cinquenta. Depois vinte.
Me (thinking): A man who can't find something searches longer and longer. This one kept stopping sooner, and underlining it. Why?
| Quem não acha uma coisa procura cada vez mais. Ele parava cada vez mais cedo, e ainda sublinhava. Por quê?
@end
