story: Victor's Story
episode: NotFound
languages: en-us, pt-br

@bg Bindery
@music Everyday
@fashion Date, Vintage
Narrator (big): Episode 5^Not Found
| Episódio 5^Não Encontrado
Narrator: The manual was finished, and disgracefully late. I wrapped it in brown paper and myself in something better.
| O manual estava pronto, com um atraso vergonhoso. Embrulhei-o em papel pardo, e a mim em coisa melhor.
@sound ShopBell
@outfit Victor Casual
Victor: ****. I've come about a ticket. I was told ten working days.
| ****. Vim por causa de um recibo. Tinham me dito dez dias úteis.
Me (Joy): There were complications. I got attached to the family.
| Houve complicações. Eu me apeguei à família.
@sound PageTurn
Narrator: Teal cloth, red sewing. He opened it with his eyes shut, and then looked at the margins.
| Tecido verde-azulado, costura vermelha. Ele o abriu de olhos fechados e só depois olhou as margens.
if v1_pencil
  0:
    Victor (Joy): Mold and jam, but not people. I was extremely annoyed with you. I went home and told the kettle.
    | Mofo e geleia, mas gente não. Fiquei irritadíssimo com você. Fui para casa e contei à chaleira.
  1:
    Victor (Joy): Five percent, I said. I'd like to check my arithmetic. The customer has changed his mind.
    | Cinco por cento, eu disse. Gostaria de rever essa conta. O cliente mudou de ideia.
Victor (Surprise): It's thicker. You've put blank pages at the back. And chapter twelve is still uncut.
| Está mais grosso. Você pôs páginas em branco no fim. E o capítulo doze continua fechado.
? v5_twelve Me: That's the owner's decision. I have a knife here, if you want it.
| Isso quem decide é o dono. Tenho uma faca aqui, se quiser.
* Hold out the knife.
| Estender a faca.
  Victor: No. Somebody might look something up and find it. Then where would we be?
  | Não. Vai que alguém consulta e acaba achando. E aí, como ficamos?
* Keep it behind my back.
| Escondê-la atrás das costas.
  Victor (Joy): Quite right. I've read every book I own. It's time I had something to not know.
  | Faz muito bem. Já li todos os livros que tenho. Está na hora de ter algo para não saber.
@music Sorrow
Narrator: In the window light I saw what the smile was resting on. He had the color of old paste.
| À luz da janela, vi em que aquele sorriso se apoiava. Ele estava da cor de cola velha.
Me (Worry): I thought you'd sleep, once you knew. You're worse.
| Achei que você fosse dormir, depois de saber. Você piorou.
Victor (Sadness): I used to get three hours out of being a disappointment. Now I lie there being loved. It's very stimulating.
| Ser uma decepção me rendia três horas. Agora fico lá deitado, sendo amado. É muito estimulante.
Victor (Sadness): Besides, he was on the other side of the wall, listening. Now nobody is. Somebody ought to be awake, in case.
| E depois, ele ficava do outro lado da parede, escutando. Agora não há ninguém. Alguém tem que ficar acordado, vai que...
Me: In case of what?
| Vai que o quê?
Victor: I've never narrowed it down. Don't look like that. I don't need anything. Thank you for the book.
| Nunca consegui especificar. Não me olhe assim. Eu não preciso de nada. Obrigado pelo livro.
Me (thinking): He will not be comforted. He will, however...
| Ele não aceita consolo. Aceita, porém...
@bg BedroomNight
@music Mystery
@sound PhoneRing
Narrator: I gave it until five, the hour when even bad sleepers give in. He picked up before the first ring had finished.
| Esperei até as cinco, hora em que até os insones se rendem. Ele atendeu antes de o primeiro toque terminar.
@call Victor
Victor (Worry): ****. What is it? Can you feel both arms?
| ****. O que foi? Está sentindo os dois braços?
Me: Victor, it's back. I was passing your garage today and I distinctly heard it.
| Victor, voltou. Passei hoje pela sua garagem e ouvi perfeitamente.
Victor (Surprise): You know that I know what this is. I've read the protocol. It can't work if the subject knows.
| Você sabe que eu sei o que é isso. Eu li o protocolo. Não funciona se o sujeito sabe.
Me (Worry): It sounded expensive. I can't do it on my own. I need someone to sit and listen.
| Parecia coisa cara. Sozinha eu não consigo. Preciso de alguém que sente e escute.
Victor (Sadness): ...I'll find my shoes.
| ...Vou procurar meus sapatos.
@call off
@bg Car
@music VictorTheme
Me: Here will do, under the pines. Engine off. Coat on your knees, to keep it off the floor.
| Aqui está bom, debaixo dos pinheiros. Motor desligado. Casaco nos joelhos, para não sujar no chão.
Victor: I give this two percent. That's the wrong wrench, incidentally. What are you going to do with it?
| Dou dois por cento. Aliás, essa é a chave errada. O que vai fazer com ela?
Narrator: We had come up the top road, for the quiet. Behind us the sky was just turning pink.
| Tínhamos subido pela estrada de cima, em busca de silêncio. Atrás de nós, o céu começava a corar.
? v5_listen Me (thinking): His lips are moving. He's watching the dashboard clock like a dog outside a store.
| Os lábios dele se mexem. Ele vigia o relógio do painel como cachorro na porta da padaria.
* Clink the wrench, very regularly.
| Bater a chave, num ritmo bem regular.
  Narrator: I tapped it on the parking brake, slow as a dripping faucet, and frowned like a woman on the trail of something.
  | Bati a chave no freio de mão, no ritmo de uma goteira, com cara de quem está numa pista.
  Victor (Joy): He used to say "hm" every so often. If you wouldn't mind.
  | De vez em quando ele fazia "hum". Se não for incômodo.
$ Tell him the noise is in here.
| Dizer que o barulho é aqui dentro.
  bubble: Draw his head down to your heart, and hear what he has never said.
  | Traga a cabeça dele ao seu coração e ouça o que ele nunca disse.
  Me (Flirt): I've narrowed it down. It's on the left, about here. You'll have to come closer.
  | Já localizei a região. É do lado esquerdo, mais ou menos aqui. Vai ter que chegar mais perto.
  @sound Heartbeat
  Narrator: He laid his ear below my collarbone, glasses and all, as if I might be hot to the touch.
  | Ele pousou o ouvido no meu peito, de óculos e tudo, como se pudesse se queimar.
  Victor (Joy): Oh, there it is. Regular. Two-stroke. Good for sixty years, with a careful owner.
  | Ah, aí está. Regular. Dois tempos. Aguenta sessenta anos, com um dono cuidadoso.
  Victor (Flirt): I love you. I have no units for it. I've looked.
  | Eu te amo. Não tenho unidade de medida para isso. Já procurei.
  Me (Flirt): I love you too. Now hush, you'll mask the noise.
  | Eu também te amo. Agora quieto, senão abafa o barulho.
  Narrator: He kissed whatever was nearest, which was my chin, and went back to work.
  | Ele beijou o que estava mais perto, que era o meu queixo, e voltou ao trabalho.
@music Romance
Victor: I'll just rest my eyes. You'll say if anything happens? Anywhere? It's only that if nobody's counting...
| Vou só descansar os olhos. Você avisa se acontecer alguma coisa? Em qualquer lugar? É que, se ninguém estiver contando...
Me: I'm on the other side of the wall, Victor. I'll take this one. Listen for the noise.
| Eu estou do outro lado da parede, Victor. Este turno é meu. Escute o barulho.
Narrator: His lips got as far as three hundred. The sun came up, and a milk truck went by, and he missed them both.
| Os lábios dele chegaram até trezentos. O sol nasceu, o caminhão do leite passou, e ele perdeu as duas coisas.
Narrator: I couldn't carry him up any stairs, so I settled for his shoes. Then I opened the book at the first blank page.
| Eu não ia conseguir subir escada com ele, então me contentei com os sapatos. Abri o livro na primeira página em branco.
Narrator: There was a pencil in the glove box, worn to an inch by another hand. I underlined the figure.
| Havia um lápis no porta-luvas, gasto até o toco por outra mão. Sublinhei o número.
Narrator (center): Thursday^Noise. 5 minutes. Not found.
| Quinta-feira^Barulho. 5 minutos. Não encontrado.
@end
