/*
 * Holds the name stock for invented players: pools of given names and surnames by culture, two
 * lists of full names to avoid, and a set for names already taken. Nothing here draws or joins
 * names. A caller looks up a Pool by its code, joins one entry of First with one of Last in the
 * order SurnameFirst asks for, and can then test the result. IsReal and Used both compare whole
 * names, so the test makes sense only after joining, and the spelling and word order must be those
 * of the lists. Used is the one set meant to change during a run, and it is shared by the whole
 * process.
 */
namespace Strivo.Tools.Teams;

/// <summary>
/// Given names and surnames by football culture. Surnames of famous players are left out of the pools and a
/// short list of well-known full names is refused outright, so no invented player is mistaken for a real one.
/// </summary>
static class NamePools
{
    /// <summary>
    /// First and Last are independent lists, so any given name can meet any surname: the "ko"
    /// pool's 20 and 20 entries allow 400 full names. That is why unwanted pairs have to be caught
    /// after joining and cannot be seen in either list alone. SurnameFirst is set for "ko" only and
    /// puts the surname in front; the Korean entries in Refused are written in that order, so a
    /// name joined the other way round would slip past them. The record is immutable only in its
    /// references: the arrays can still be written to, and two pools with equal names do not
    /// compare as equal.
    /// </summary>
    public sealed record Pool(string[] First, string[] Last, bool SurnameFirst = false);

    /// <summary>
    /// Splits at commas only, so names with spaces or hyphens stay whole: "Juan David", "van den
    /// Heuvel" and "Al-Qahtani" are one entry each. Blanks around an entry are trimmed and empty
    /// entries dropped, so "Kim, Lee,,Park," gives three names. A stray comma or line of spaces
    /// therefore cannot produce an empty name, but a missing comma silently merges two names into
    /// one.
    /// </summary>
    static string[] S(string s) => s.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// Keys are case-sensitive culture codes, and indexing with an unknown one throws. They are not
    /// quite the keys of FlagPainter: Scotland, Japan and Korea are "sc", "ja" and "ko" here but
    /// "sco", "jp" and "kr" there, and "sa" has no drawing, so a code cannot be passed from one to
    /// the other unchecked. Because the entries use the indexer form, a key written twice would not
    /// fail; the later pool would quietly replace the earlier one. After adding names, check which
    /// well-known people the new pairs could spell and extend Refused to match.
    /// </summary>
    public static readonly Dictionary<string, Pool> Pools = new()
    {
        ["en"] = new(S("Jack,Harry,Oliver,George,Callum,Ryan,Lewis,Connor,Jamie,Ben,Tom,Dan,Sam,Joe,Alfie,Reece,Nathan,Owen,Kieran,Liam,Ethan,Luke,Aaron,Mason"),
            S("Whitfield,Ashworth,Pembury,Hollis,Cartwright,Fenwick,Brackley,Thornton,Marsh,Holloway,Radcliffe,Bramley,Ellison,Hargreaves,Stanton,Coulthard,Pritchard,Kershaw,Lockwood,Sutcliffe,Haworth,Dunmore,Penrose,Oakes,Brierley,Tennant,Rushworth,Calloway,Aldridge,Winstanley")),
        ["us"] = new(S("Tyler,Brandon,Cody,Austin,Jordan,Chase,Dylan,Logan,Hunter,Caleb,Mason,Trevor,Landon,Garrett,Devin,Brett,Colby,Jalen,Marcus,Evan"),
            S("Whitaker,Donnelly,Brennan,Kowalczyk,Hendricks,Caldwell,Ramsey,Ortega,Sullivan,Hawthorne,Prescott,Delgado,Fitzgerald,Mercer,Holcomb,Vance,Albright,Ellington,Garrity,Lowell,Brody,McAllister,Tanaka,Whitmore")),
        ["sc"] = new(S("Callum,Euan,Fraser,Ross,Lachlan,Craig,Scott,Grant,Finlay,Ewan,Hamish,Stuart,Kyle,Blair,Alasdair,Niall,Murray,Calum,Gregor,Rory"),
            S("MacLeod,Buchanan,Drummond,MacAulay,Fergusson,Lindsay,Munro,Sinclair,MacKinnon,Cairns,Galbraith,Crichton,Baird,Dalgleish,Kerr,Muir,Ogilvie,Rennie,Strachan,Urquhart,Wishart,MacPhail,Gillespie,Dunbar")),
        ["es"] = new(S("Álvaro,Javier,Sergio,Iker,Adrián,Pablo,Rubén,Marcos,Hugo,Íñigo,Raúl,Diego,Alejandro,Gonzalo,Jaime,Óscar,Víctor,Mario,Unai,Aitor,Borja,Andrés,Nacho,Jesús"),
            S("Zamora,Castaño,Villalobos,Quintana,Echeverría,Peñalver,Arroyo,Barrios,Carvajal,Domínguez,Escudero,Galindo,Ibáñez,Lozano,Maldonado,Navarrete,Orozco,Palacios,Robledo,Salcedo,Tejada,Urrutia,Valverde,Yáñez,Zabala,Carmona,Olmedo,Arriaga")),
        ["ar"] = new(S("Facundo,Nicolás,Matías,Joaquín,Tomás,Franco,Gonzalo,Lautaro,Agustín,Santiago,Ezequiel,Leandro,Maximiliano,Ignacio,Bautista,Emiliano,Valentín,Thiago,Julián,Gastón"),
            S("Benedetti,Acosta,Gianelli,Herrera,Ledesma,Ponce,Sosa,Villagra,Bustos,Coria,Ferreyra,Gaitán,Ibarra,Juárez,Medina,Ocampo,Quiroga,Rivas,Sandoval,Toledo,Vallejos,Zárate,Cabral,Moyano,Ruffini,Pereyra")),
        ["uy"] = new(S("Rodrigo,Federico,Gastón,Nahitan,Facundo,Mathías,Sebastián,Agustín,Brian,Maximiliano,Nicolás,Jonathan,Bruno,Diego,Martín,Santiago,Gonzalo,Emiliano,Ignacio,Leonardo"),
            S("Olivera,Techera,Silveira,Barreto,Cardozo,Píriz,Larrosa,Amaral,Bentancor,Correa,Da Rosa,Echenique,Fagúndez,Garrido,Lemos,Márquez,Nogueira,Pintos,Rodales,Sequeira,Urioste,Viera")),
        ["co"] = new(S("Jhon,Yerson,Duván,Brayan,Andrés,Camilo,Sebastián,Juan David,Kevin,Wilmar,Jefferson,Cristian,Daniel,Mateo,Yeison,Luis Fernando,Stiven,Deiver,Harold,Edwin"),
            S("Mosquera,Valencia,Asprilla,Quiñones,Arboleda,Palacios,Córdoba,Hinestroza,Murillo,Caicedo,Renterría,Angulo,Perea,Lozano,Montaño,Borja,Cuesta,Ospina,Zapata,Becerra,Uribe,Restrepo")),
        ["mx"] = new(S("Luis Ángel,Jesús,Érick,Uriel,Efraín,Alexis,Diego,Jorge,Orbelín,Roberto,César,Fernando,Héctor,Rodolfo,Gilberto,Julián,Santiago,Marcelo,Rogelio,Emilio"),
            S("Saucedo,Cervantes,Gallardo,Arellano,Villaseñor,Cuevas,Tapia,Olvera,Huerta,Zúñiga,Montes,Peralta,Barragán,Chávez,Esquivel,Ibarra,Mendívil,Ocampo,Quezada,Rentería,Solís,Trejo")),
        ["cl"] = new(S("Matías,Benjamín,Vicente,Joaquín,Cristóbal,Felipe,Ignacio,Diego,Bastián,Sebastián,Nicolás,Tomás,Francisco,Maximiliano,Gabriel,Alonso,Rodrigo,Esteban,Pablo,Marcelo"),
            S("Aránguiz,Pavez,Cifuentes,Sepúlveda,Valdivia,Riquelme,Contreras,Henríquez,Espinoza,Fuenzalida,Gutiérrez,Jara,Leiva,Meneses,Núñez,Osorio,Poblete,Rebolledo,Saavedra,Tapia,Urzúa,Yévenes")),
        ["pt"] = new(S("João,Tiago,Rúben,Gonçalo,Diogo,Nuno,André,Vítor,Rui,Fábio,Hugo,Pedro,Rafael,Duarte,Simão,Bruno,Luís,Sérgio,Vasco,Martim"),
            S("Carvalho,Mendonça,Sequeira,Lourenço,Figueiredo,Antunes,Barros,Cardoso,Esteves,Falcão,Gaspar,Leitão,Magalhães,Nogueira,Pinheiro,Quintela,Rebelo,Serrão,Teixeira,Valente,Amaral,Brandão")),
        ["br"] = new(S("Gabriel,Matheus,Vinícius,Lucas,Thiago,Rafael,Caio,Igor,Guilherme,Felipe,Rodrygo,Júnior,Danilo,Éder,Wendel,Marcelo,Renan,Maicon,Anderson,Everton,Douglas,Wallace"),
            S("Albuquerque,Bezerra,Campos,Damasceno,Esteves,Fagundes,Gonçalves,Honorato,Barreto,Jardim,Leal,Machado,Nascimento,Prado,Pacheco,Queiroz,Rocha,Siqueira,Tavares,Vasconcelos,Xavier,Moreira")),
        ["fr"] = new(S("Théo,Lucas,Hugo,Maxime,Mathis,Clément,Antoine,Baptiste,Enzo,Bastien,Rémi,Quentin,Jérémy,Yanis,Loïc,Nathan,Florian,Adrien,Killian,Mattéo,Aurélien,Benoît"),
            S("Lefèvre,Moreau,Garnier,Fontaine,Chevalier,Rousseau,Dufour,Gauthier,Perrin,Lemaire,Marchand,Bertrand,Carpentier,Delacroix,Étienne,Faure,Guérin,Hébert,Joubert,Lacombe,Mercier,Noël,Pelletier,Renaud,Vasseur")),
        ["be"] = new(S("Arne,Jelle,Wout,Siebe,Maxime,Loïs,Cédric,Thibaut,Jens,Bram,Lander,Senne,Mathéo,Noah,Robin,Nathan,Ruben,Dries,Cyriel,Amadou"),
            S("Vandenberghe,Claes,Peeters,Dubois,Lambrecht,Wouters,Goossens,Vermeulen,De Smet,Janssens,Maes,Mertens,Hendrickx,Lejeune,Declercq,Willems,Delvaux,Michiels,Van Acker,Verhaegen")),
        ["nl"] = new(S("Daan,Sem,Bram,Joost,Thijs,Ruben,Stijn,Jesper,Niels,Wout,Luuk,Jelle,Milan,Kees,Teun,Sven,Tijmen,Quinten,Noah,Ryan"),
            S("van Rossem,Bakker,Visser,Smit,Meijer,de Boer,Mulder,van den Heuvel,Hoekstra,Brouwer,Dekker,Verbeek,Jonkman,van Leeuwen,Kuipers,Postma,Vermeer,Zwart,de Graaf,Verhoeven,Hoogland,Scholten")),
        ["de"] = new(S("Lukas,Jonas,Leon,Felix,Maximilian,Niklas,Tim,Jannik,Florian,Moritz,Tobias,Julian,Fabian,Dominik,Sebastian,Kai,Lennart,Malte,Jörg,Sören,Björn,Jürgen"),
            S("Hoffmann,Schäfer,Krüger,Wagner,Becker,Schröder,Neumann,Zimmermann,Hartmann,Lehmann,Köhler,Fuchs,Vogel,Brandt,Jäger,Lorenz,Haas,Sommer,Dietrich,Engel,Möller,Günther,Böhm,Winkler,Seidel")),
        ["at"] = new(S("Lukas,Florian,Stefan,Christoph,Matthias,Andreas,Dominik,Patrick,Michael,Raphael,Valentin,Philipp,Alexander,Marco,Bernhard,Jakob,Elias,Sebastian,Martin,Thomas"),
            S("Gruber,Huber,Bauer,Wagner,Pichler,Steiner,Moser,Mayr,Hofer,Leitner,Berger,Fuchs,Eder,Fischer,Schwarz,Wimmer,Reiter,Haider,Winkler,Aigner,Lechner,Brunner")),
        ["ch"] = new(S("Noah,Luca,Levin,Nico,Silvan,Remo,Fabian,Cédric,Yannick,Loris,Michel,Gian,Flavio,Dario,Joël,Marco,Simon,Reto,Andrin,Kilian"),
            S("Brunner,Keller,Meier,Baumgartner,Zürcher,Roth,Frei,Gerber,Bühler,Moser,Steiner,Lüthi,Rochat,Favre,Bernasconi,Ammann,Egli,Hürlimann,Widmer,Zbinden,Perret,Kälin")),
        ["it"] = new(S("Alessandro,Lorenzo,Matteo,Federico,Davide,Riccardo,Gabriele,Simone,Tommaso,Niccolò,Giacomo,Stefano,Manuel,Andrea,Filippo,Luca,Pietro,Samuele,Edoardo,Marco"),
            S("Bianchi,Colombo,Ferraro,Galli,Lombardi,Marchetti,Moretti,Rinaldi,Santoro,Vitale,Benedetti,Caruso,De Luca,Fabbri,Gatti,Leone,Mancini,Negri,Orlando,Pellegrini,Rizzi,Serra,Testa,Brambilla,Cattaneo")),
        ["hr"] = new(S("Luka,Ivan,Marko,Josip,Ante,Mateo,Dario,Filip,Tomislav,Nikola,Domagoj,Mislav,Borna,Karlo,Lovro,Dino,Toni,Petar,Kristijan,Hrvoje"),
            S("Kovačević,Babić,Marić,Jurić,Novak,Knežević,Vuković,Perić,Pavlović,Božić,Grgić,Horvat,Šarić,Tomić,Matić,Vidović,Lončar,Bašić,Ćorić,Žganec,Radić,Barišić")),
        ["rs"] = new(S("Nemanja,Stefan,Aleksandar,Miloš,Filip,Lazar,Uroš,Nikola,Dušan,Veljko,Strahinja,Marko,Vukašin,Luka,Ognjen,Đorđe,Jovan,Milan,Predrag,Bogdan"),
            S("Jovanović,Petrović,Nikolić,Ilić,Đorđević,Stojanović,Marković,Pavlović,Lazić,Milošević,Todorović,Ristić,Kostić,Živković,Savić,Obradović,Popović,Lukić,Radovanović,Vasić,Zdravković")),
        ["dk"] = new(S("Mads,Rasmus,Mikkel,Frederik,Jonas,Anders,Kasper,Søren,Magnus,Emil,Oliver,Mathias,Jesper,Nikolaj,Villads,Asger,Tobias,Christian,Jens,Thorbjørn"),
            S("Kjærgaard,Lindholm,Østergaard,Madsen,Thygesen,Bech,Dalsgaard,Holm,Juhl,Kragh,Lund,Mølgaard,Friis,Overgaard,Rask,Skov,Vestergaard,Bøgh,Søndergaard,Frandsen")),
        ["se"] = new(S("Oskar,Viktor,Gustav,Elias,Hugo,Axel,Ludvig,Filip,Anton,Isak,Albin,Måns,Linus,Jesper,Emil,Hampus,Olle,Björn,Sixten,Joel"),
            S("Lindqvist,Bergström,Sjöberg,Holmgren,Nyström,Åberg,Eklund,Wallin,Lindberg,Hedlund,Lundgren,Sandberg,Ström,Björklund,Engström,Dahlgren,Öberg,Nordin,Söderlund,Blomqvist")),
        ["no"] = new(S("Sander,Magnus,Henrik,Eirik,Kristoffer,Håkon,Sindre,Vegard,Jørgen,Ola,Ole,Markus,Fredrik,Even,Torbjørn,Sivert,Aksel,Jonas,Tobias,Brede"),
            S("Haugland,Solberg,Bakken,Strand,Lie,Nygård,Sæther,Moen,Dahl,Berntsen,Fjeld,Grønli,Helland,Kvamme,Løvås,Myhre,Næss,Rønning,Tveit,Aasen,Brekke,Vik")),
        ["pl"] = new(S("Jakub,Kacper,Mateusz,Bartosz,Michał,Paweł,Piotr,Szymon,Kamil,Damian,Łukasz,Tomasz,Przemysław,Krystian,Wojciech,Maciej,Adrian,Karol,Filip,Dawid"),
            S("Nowakowski,Wiśniewski,Kos,Kowalczyk,Kamiński,Wróbel,Dudek,Pawlak,Jabłoński,Krawczyk,Mazur,Sikora,Baran,Górski,Kaczmarek,Michalski,Ostrowski,Sobczak,Wawrzyniak,Żurawski,Czajka,Głowacki")),
        ["cz"] = new(S("Jakub,Tomáš,Adam,Ondřej,Lukáš,Matěj,Vojtěch,Jiří,Petr,Michal,Filip,Jan,David,Václav,Daniel,Dominik,Radek,Šimon,Antonín,Marek"),
            S("Novotný,Dvořák,Černý,Procházka,Kučera,Veselý,Horák,Němec,Pokorný,Marek,Pospíšil,Hájek,Král,Jelínek,Růžička,Beneš,Fiala,Sedláček,Doležal,Zeman,Kolář,Navrátil")),
        ["tr"] = new(S("Emre,Burak,Mert,Oğuz,Kerem,Yusuf,Can,Barış,Furkan,Serkan,Cenk,Doğan,Ozan,Tolga,Umut,Eren,Berkay,Kaan,Ahmet,Çağlar"),
            S("Yılmaz,Demir,Şahin,Çelik,Yıldız,Aydın,Öztürk,Arslan,Doğru,Kılıç,Aslan,Çetin,Kara,Koç,Kurt,Özdemir,Erdem,Polat,Güneş,Bulut,Taşdelen,Acar")),
        ["ua"] = new(S("Oleksandr,Andriy,Mykola,Vitaliy,Bohdan,Taras,Dmytro,Yevhen,Serhiy,Ihor,Volodymyr,Roman,Artem,Maksym,Vladyslav,Yaroslav,Denys,Ostap,Nazar,Illia"),
            S("Kovalenko,Bondarenko,Tkachenko,Kravchuk,Melnyk,Shevchuk,Boyko,Moroz,Lysenko,Marchenko,Rudenko,Savchenko,Petrenko,Levchenko,Hnatyuk,Polishchuk,Sydorenko,Klymenko,Ostapchuk,Vovk,Hrytsenko")),
        ["ma"] = new(S("Youssef,Hamza,Achraf,Soufiane,Ayoub,Amine,Anass,Ilias,Zakaria,Mehdi,Nabil,Othmane,Ismail,Yassine,Reda,Badr,Walid,Sami,Adil,Karim"),
            S("El Idrissi,Benali,Bennani,Chraibi,El Amrani,Fassi,Alaoui,Berrada,El Khatib,Lahlou,Tazi,Benjelloun,Ouazzani,Cherkaoui,El Mansouri,Bouzidi,Saidi,Naciri,Sefrioui,Zouhair,Kasmi,Belhaj")),
        ["sa"] = new(S("Abdullah,Faisal,Saud,Turki,Nawaf,Fahad,Sultan,Khalid,Mishari,Bandar,Ziyad,Hattan,Rakan,Meshal,Yazeed,Majed,Osama,Hamad,Omar,Ayman"),
            S("Al-Qahtani,Al-Ghamdi,Al-Harbi,Al-Otaibi,Al-Zahrani,Al-Shahrani,Al-Mutairi,Al-Anazi,Al-Dossary,Al-Subaie,Al-Shehri,Al-Amri,Al-Juhani,Al-Malki,Al-Rashidi,Al-Hazmi,Al-Shammari,Al-Yami,Al-Balawi,Al-Omran,Al-Khaibari,Al-Saqer")),
        ["sn"] = new(S("Mamadou,Ibrahima,Cheikh,Abdoulaye,Moussa,Pape,Ousmane,Lamine,Babacar,Modou,Alioune,Serigne,Aliou,Saliou,Mbaye,Bamba,Assane,Youssouph,Malick,Seydou"),
            S("Ndiaye,Diallo,Faye,Seck,Gueye,Ba,Ndour,Thiam,Sow,Mbengue,Fall,Diatta,Sarr,Camara,Sy,Dieng,Ndao,Tine,Badji,Gomis,Niang,Wade")),
        ["ng"] = new(S("Chinedu,Emeka,Oluwaseun,Tunde,Ifeanyi,Chukwuemeka,Babatunde,Obinna,Kelechi,Ademola,Uche,Segun,Nnamdi,Femi,Ikenna,Chidi,Tobi,Kayode,Somto,Yusuf"),
            S("Okafor,Adeyemi,Nwosu,Eze,Ogunleye,Balogun,Okonkwo,Adebayo,Chukwu,Olatunji,Nwachukwu,Ibekwe,Oyelaran,Okoro,Akinola,Ugwu,Adeleke,Onuoha,Ezeh,Bello,Aliyu,Ekwueme")),
        ["gh"] = new(S("Kwame,Kofi,Kwabena,Yaw,Kwaku,Kojo,Ebenezer,Emmanuel,Samuel,Richmond,Daniel,Joseph,Isaac,Abdul,Mohammed,Kingsley,Prince,Bernard,Godfred,Nana"),
            S("Mensah,Owusu,Asante,Appiah,Agyeman,Osei,Ofori,Darko,Tetteh,Annan,Quaye,Boakye,Amankwah,Frimpong,Nkansah,Acheampong,Adjei,Baffour,Opoku,Sarpong,Kyei,Ansah")),
        ["ja"] = new(S("Haruto,Sota,Yuto,Ren,Riku,Kaito,Hiroto,Takumi,Daiki,Shota,Yuki,Kenta,Ryota,Sho,Naoki,Kazuki,Tatsuya,Yusuke,Koki,Hayato"),
            S("Sakamoto,Fujimura,Ishikawa,Matsuda,Morikawa,Takahashi,Nishimura,Yamaguchi,Kobayashi,Shimizu,Hasegawa,Morita,Aoki,Kondo,Murakami,Ogawa,Hirano,Noguchi,Tsuchiya,Sugimoto,Iwasaki,Kawano")),
        ["ko"] = new(S("Do-hyun,Ji-hoon,Seung-woo,Min-seok,Tae-yang,Jun-ho,Hyun-woo,Dong-hyun,Sung-min,Woo-jin,Jae-won,Yoon-ho,Sang-hoon,Jin-woo,Hyeon-jun,Ji-ho,Tae-hoon,Kyung-min,Seo-jun,Chan-young"),
            S("Kim,Lee,Park,Choi,Jung,Kang,Cho,Yoon,Jang,Lim,Han,Oh,Seo,Shin,Kwon,Ahn,Song,Jeon,Hong,Baek"), SurnameFirst: true),
    };

    /// <summary>Well-known full names that random pairing could otherwise produce.</summary>
    public static readonly HashSet<string> Refused = new(StringComparer.OrdinalIgnoreCase)
    {
        "Harry Kane", "Jack Grealish", "Mason Mount", "Luke Shaw", "Kieran Trippier", "Jordan Henderson", "Tyler Adams",
        "Andrés Iniesta", "Sergio Busquets", "Javier Zanetti", "Diego Forlán", "Luis Suárez", "Álvaro Morata", "Iker Casillas",
        "João Félix", "Rúben Dias", "Diogo Jota", "Bruno Fernandes", "Rafael Leão", "Vinícius Júnior", "Gabriel Jesus",
        "Lucas Moura", "Thiago Silva", "Lucas Hernández", "Théo Hernández", "Antoine Griezmann", "Hugo Lloris", "Kai Havertz",
        "Leon Goretzka", "Jonas Hector", "Mats Hummels", "Luka Modrić", "Ivan Rakitić", "Ivan Perišić", "Marko Arnautović",
        "Christian Eriksen", "Kasper Schmeichel", "Dušan Vlahović", "Ahmet Çalık", "Emre Belözoğlu", "Achraf Hakimi",
        "Yassine Bounou", "Hamza Igamane", "Moussa Niakhaté", "Sadio Mané", "Kim Min-jae", "Lee Kang-in", "Park Ji-sung",
        "Salem Al-Dawsari", "Mohammed Kudus", "Thomas Partey", "Kwame Nkrumah", "El Hadji Diouf", "Idrissa Gueye", "Pape Gueye", "Pape Sarr", "Lamine Camara", "Moussa Ndiaye", "Abdoulaye Seck", "Cheikh Ndiaye", "Kelechi Nwakali", "Samuel Chukwueze", "Emmanuel Agyemang", "Ahmet Yılmaz",
    };

    /// <summary>
    /// Real people that the published squads turned out to name (footballers, and public figures of other fields).
    /// They are swapped for another name of the same pool from a side stream, so every other player keeps his
    /// name, looks and skills and no saved league changes strength.
    /// </summary>
    public static readonly HashSet<string> LookAlikes = new(StringComparer.OrdinalIgnoreCase)
    {
        "Kofi Annan", "Emeka Okafor", "Sergio Escudero", "Fábio Carvalho", "Lautaro Acosta", "Jonas Hoffmann",
        "Filip Novak", "Rodrygo Moreira", "Orbelín Cervantes", "Luis Fernando Asprilla", "Alejandro Valverde",
    };

    /// <summary>
    /// True when the full name is in either list, without telling which; code that must treat the
    /// two differently has to ask the sets themselves. Both ignore case but not accents, spacing or
    /// word order: an entry written with "á" is not matched by the same name with a plain "a", nor
    /// by the surname alone. New entries must therefore be spelt just as the pools spell them.
    /// Names already given out are not considered here; that is what Used is for.
    /// </summary>
    public static bool IsReal(string name) => Refused.Contains(name) || LookAlikes.Contains(name);

    /// <summary>
    /// Full names already given out, kept in one set over all pools because the pools overlap:
    /// "Santiago Ibarra" can come from both "ar" and "mx". Add returns false when the name is
    /// already there, so testing and recording can be one step. Nothing in this class fills or
    /// clears the set, and as a static it lasts as long as the process, so a second generation in
    /// the same run would still see the names of the first unless it is cleared. HashSet does not
    /// support concurrent writes, so names should be handed out from one thread at a time.
    /// </summary>
    public static readonly HashSet<string> Used = new(StringComparer.OrdinalIgnoreCase);
}
