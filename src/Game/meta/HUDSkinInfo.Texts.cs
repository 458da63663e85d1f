/*
 * Holds the fixed texts of the hero information panel as one table, built once when the type is
 * first initialised and shared by its instances. Nothing in a row names its hero: position alone
 * ties the text to a SKIN value, the same number HUDSkin uses to index its figures and cards and
 * to work out prices. HUDSkin hands the picked SKIN to this class through Setup and Launch, so the
 * rows must stay in enum order. Inserting, removing or moving a row shifts the texts of the heroes
 * after it without any compile error, and a SKIN value beyond the last row would throw when used
 * as an index.
 */
namespace Vorlix.Game;

/// <summary>Who each hero is, in both languages: short description and description, English then Spanish.</summary>
public partial class HUDSkinInfo
{
    /// <summary>
    /// One hero's row, immutable once built. The four values are strings passed by position, so the
    /// compiler can't catch a swap: both short texts come first, then both long ones, English
    /// before Spanish in each pair. Row 0, for example, takes "The Noob", "El Novato", then the
    /// long English text and the long Spanish one. A new language means a new parameter here and a
    /// value for it in each row below. As a struct, a row left at its default has null in all four
    /// fields rather than empty text.
    /// </summary>
    readonly record struct HeroText(string sShortEnglish, string sShortSpanish, string sEnglish, string sSpanish);

    /// <summary>By SKIN value.</summary>
    static readonly HeroText[] DESCRIPTIONS =
    [
        new(
            "The Noob", "El Novato",
            "Youngest member of the Vorlix family, son of the legendary mercenary Bill Vorlix. Would like to start a hot-dog restaurant, but now duty calls him.",
            "El miembro más joven de la familia Vorlix, hijo del legendario mercenario Bill Vorlix. Le gustaría abrir un restaurante de perritos calientes, pero ahora el deber lo llama."),
        new(
            "The Teacher", "El Profesor",
            "Barry and Barbara´s teacher and former partner of Buzz. He changed the battlefield for the classrooms of the mercenary academy, sometimes regrets.",
            "Porfesor de Barry e Barbara y ex socio de Buzz. Cambió el campo de batalla por las aulas de la academia de mercenarios, a veces se arrepiente."),
        new(
            "The Legend", "La Leyenda",
            "The legendary mercenary, saved the Earth from a couple alien invasions and 4 or 5 communist revolutions, when the world is not in danger is dedicated to his work as a successful actor.",
            "Mercenario legendario, salvó a la Tierra de un par de invasiones alienígenas y de 4 o 5 revoluciones comunistas, cuando el mundo no está en peligro, es un actor exitoso."),
        new(
            "The Revenger", "La Vengadora",
            "It´s said that she was married and had a hard divorce, now she is dedicated to crushing the bad guys, she likes katanas and yellow tight suits.",
            "Se dice que estaba casada y se divorció, ahora se dedica a aplastar a los malos, le gustan las katanas y los trajes amarillos ajustados."),
        new(
            "The Old Hero", "El Viejo Heroe",
            "Bill's father and retired hero. He may be old, but still has the strength to fight when the world needs him.",
            "Padre de Bill y héroe retirado. Puede ser viejo, pero aún tiene fuerza para luchar cuando el mundo lo necesita."),
        new(
            "The Gunner", "La Pistolera",
            "Barry's older sister. First of her class on the mercenary academy. She likes big f****** guns, climbing mountains and chocolate ice cream.",
            "La hermana mayor de Barry. Primera de su clase en la academia de mercenarios. A ella le gustan las armas grandes, escalar montañas y el helado de chocolate."),
        new(
            "The Immortal", "El Inmortal",
            "A mysterious mercenary hero hiding his identity behind a mask, they say he can not die..., the bad guys can't denny.",
            "Un misterioso héroe mercenario que oculta su identidad detrás de una máscara, dicen que no puede morir ..., los malos no lo pueden negar."),
        new(
            "The Rebel", "El Rebelde",
            "Renegade mercenary. She was kicked out of the mercenary academy for skipping the rules, now she travels around the world in her car kicking asses.",
            "Mercenaria renegada. Fue expulsada de la academia de mercenarios por saltarse las reglas, ahora viaja por todo el mundo en su coche pateando culos."),
        new(
            "The Chiken", "El Pollo",
            "Unknown soldier. The only survivor of the war of Battle Royale, likes weapons and destroying things, not building them up.",
            "Soldado desconocido. El único superviviente de la guerra de Battle Royale, le gustan las armas y destruir cosas, no construirlas."),
        new(
            "The Snake", "La Serpiente",
            "Infiltration specialist. He likes to spend time in his cabin in Alaska, smoking Moslems cigarettes, and snakes... for dinner.",
            "Especialista en infiltración. Le gusta pasar el tiempo en su cabaña en Alaska, fumando cigarrillos musulmanes y serpientes... para cenar."),
    ];
}
