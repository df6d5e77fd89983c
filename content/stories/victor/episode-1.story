story: Victor's Story
episode: ThePatient
languages: en-us, pt-br

# The hour between Mrs. Pell's door and Juno's café. Victor never stands up: she first sees how tall he is at the clinic.
@bg StreetNight
@music Everyday
@fashion Date
Narrator (big): Episode 1^The Patient
| Episódio 1^O Paciente
Narrator: I had to find out if anyone still knew me, and I didn't dare start with someone I loved.
| Eu precisava saber se alguém ainda me conhecia, e não tive coragem de começar por quem eu amava.
Narrator: In my bag were a chapter of a car manual and a ticket with an address. A customer. I could survive a customer.
| Na bolsa, eu tinha um capítulo de manual de carro e um recibo com endereço. Um cliente. A um cliente eu sobreviveria.
@bg Garage
@music VictorTheme
@outfit Victor Casual
@sound Knock
Narrator: The garage held most of a teal coupé. From under it stuck a pair of legs.
| Na garagem havia quase todo um cupê verde-azulado. Debaixo dele saía um par de pernas.
Me (Worry): Dr. Krause? This will sound odd. Do you know who I am?
| Dr. Krause? A pergunta é esquisita, mas... você sabe quem eu sou?
Victor (Joy): ****, from the bindery. Still short of sleep. Forgive me for not getting up, I'm the oil plug.
| ****, da encadernação. Ainda com sono. Desculpe não me levantar, estou servindo de tampa do óleo.
Narrator: He had rolled out as far as one arm allowed. Crooked glasses, gray eyes, my name. I could have kissed his shoes.
| Ele tinha deslizado até onde o braço deixava. Óculos tortos, olhos cinzentos, meu nome. Quase lhe beijei os sapatos.
Victor: The real one rolled off twenty minutes ago. If I move my thumb, a gallon of oil lands on my face. Meet the Patient.
| A de verdade rolou para longe faz vinte minutos. Se eu tirar o dedo, levo quatro litros na cara. Este é o Paciente.
? v1_plug Me (Joy, thinking): The plug is right beside my foot. And I am wearing my best clothes.
| A tampa está bem ao lado do meu pé. E eu estou com a minha melhor roupa.
* Nudge it over with my toe.
| Empurrá-la com a ponta do pé.
  Victor (Joy): Thank you. I had begun dividing my possessions among the nurses.
  | Obrigado. Eu já estava repartindo meus bens entre as enfermeiras.
  Narrator: He screwed it home and stayed where he was, looking up at me with his head on a folded blanket.
  | Ele a rosqueou e ficou onde estava, me olhando de baixo, com a cabeça num cobertor dobrado.
$ Slide under the car beside him.
| Deitar ao lado dele, sob o carro.
  bubble: One lamp, very little room, and his hand over yours.
  | Uma lâmpada, pouquíssimo espaço e a mão dele sobre a sua.
  Narrator: He spread the blanket for me, one-handed. Underneath, it was all lamplight and warm shoulder.
  | Ele estendeu o cobertor para mim com uma mão só. Lá embaixo, tudo era luz de lâmpada e ombro quente.
  Victor: On three I move my thumb and you put that in. Backward first, until you feel the thread click. There.
  | No três eu tiro o dedo e você encaixa. Primeiro ao contrário, até sentir a rosca estalar. Isso.
  Narrator: His fingers closed over mine for the last turn. One drop fell. He caught it an inch above my collar.
  | Os dedos dele cobriram os meus na última volta. Caiu uma gota. Ele a aparou a um dedo da minha gola.
  Victor (Worry): Your hand's like ice. Are you warm enough? ...What have I said? You've stopped breathing.
  | Sua mão está um gelo. Você está bem agasalhada? ...O que foi que eu disse? Você parou de respirar.
  Me (Sadness): Nothing. Somebody was supposed to ask me that today.
  | Nada. É que alguém devia ter me perguntado isso hoje.
  Victor (Flirt): Then I'll keep this hand until it's up to temperature. It may be some time. I'm very thorough.
  | Então fico com esta mão até ela chegar à temperatura certa. Pode demorar. Sou muito meticuloso.
Victor: You're dressed for somebody. I don't flatter myself that it's the gearbox.
| Você se arrumou para alguém. Não vou me iludir achando que foi para o câmbio.
Me (Sadness): I got stood up. In person. It's hard to explain. Can we talk about your book?
| Levei um bolo. Pessoalmente. É difícil explicar. Podemos falar do seu livro?
@sound PageTurn
Narrator: Every margin was full of pencil, small and upright. A date, a figure, and the same words, hundreds of times.
| Todas as margens estavam cheias de lápis, em letra miúda e reta. Uma data, um número e as mesmas palavras, sem fim.
Narrator (center): February 9^Noise. 50 minutes. Not found.
| 9 de fevereiro^Barulho. 50 minutos. Não encontrado.
Victor: My father. Inspector of weights and measures. He heard a noise in this car, and he hunted it for five years.
| Meu pai. Fiscal de pesos e medidas. Ouviu um barulho neste carro e passou cinco anos atrás dele.
Me: What sort of noise?
| Que tipo de barulho?
Victor (Sadness): I never heard it. That was my job, too. He'd fetch me out of bed to sit in the front seat and listen.
| Nunca ouvi. E a função era minha. Ele me tirava da cama para sentar no banco da frente e escutar.
Victor: He took it to bits, looking. Since he died I've put back two thousand parts, and all of them are in perfect health.
| Desmontou tudo, procurando. Desde que ele morreu, já recoloquei duas mil peças, todas com saúde perfeita.
Victor: You can erase the pencil, by the way. I'd like a clean copy.
| Aliás, pode apagar o lápis. Prefiro um exemplar limpo.
? v1_pencil Me (thinking): He said that to the exhaust pipe.
| Ele disse isso olhando para o escapamento.
* Refuse.
| Recusar.
  Me: No. I take out mold and jam. I don't take out people.
  | Não. Eu tiro mofo e geleia. Não tiro gente.
  Victor (Surprise): I'm not often told no by someone I'm paying. It's bracing. Like a cold stethoscope.
  | Não costumo ouvir não de quem estou pagando. É revigorante. Como estetoscópio gelado.
* Say I'll leave it until last.
| Dizer que deixo para o fim.
  Me: Erasing comes last. After sewing, pressing, and the customer changing his mind.
  | Apagar é a última etapa. Depois de costurar, prensar e o cliente mudar de ideia.
  Victor (Joy): I put that at five percent. But I respect a procedure.
  | Dou cinco por cento de chance. Mas respeito um protocolo.
Victor: It's half an hour from your bindery, and you have a telephone. You didn't come about margins.
| É meia hora a pé desde a oficina, e você tem telefone. Não veio por causa de margens.
Me (Sadness): I needed to hear somebody say my name.
| Eu precisava ouvir alguém dizer o meu nome.
Narrator: He didn't ask why. He wiped his hand, set his glasses straight, and gave the matter his full attention.
| Ele não perguntou por quê. Limpou a mão, endireitou os óculos e dedicou ao assunto toda a sua atenção.
Victor (Flirt): ****. Repeat as needed. There's no maximum dose.
| ****. Repetir sempre que necessário. Não há dose máxima.
@bg StreetNight
@music Mystery
Narrator: I left him on the floor, and found I was brave enough for Juno's. Under a streetlamp I put the chapter away.
| Deixei-o no chão e descobri que já tinha coragem de ir ver a Juno. Sob um poste, fui guardar o capítulo.
Narrator: Old books come folded, and the first reader slits the pages. These were still joined at the top. All sixteen.
| Livro antigo vem dobrado, e o primeiro leitor corta as folhas. Aquelas continuavam presas no alto. As dezesseis.
Me (Surprise, thinking): Five years of hunting, and this is the one chapter his father never opened.
| Cinco anos de caçada, e este é o único capítulo que o pai dele nunca abriu.
Narrator (center): Chapter Twelve^Noises, and How to Trace Them
| Capítulo Doze^Barulhos e Como Localizá-los
@end
