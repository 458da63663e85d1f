/*
 * Holds the briefing's script as one table and gives the step logic two lookups into it by step
 * index: the text in the player's language and the photo number. Both lookups read the same row,
 * so a caption and its photo stay together when rows are moved.
 */
namespace Vorlix.Game;

/// <summary>The briefing's nine captions, and the projector photo each one brings up (0 keeps the photo shown).</summary>
public partial class IntroScene
{
    /// <summary>
    /// Must match the number of rows in CAPTIONS. NextStep shows steps 0 to 8 and leaves at 9; a
    /// larger count would index past the table, a smaller one would drop the last captions.
    /// </summary>
    public const int CAPTION_COUNT = 9;

    /// <summary>
    /// The photo number is appended to a sprite name ending in 0, so 3 gives IntroProyectorPhoto03.
    /// The photos come up at steps 0, 2, 3, 7 and 8.
    /// </summary>
    static readonly (int iPhoto, string sEnglish, string sSpanish)[] CAPTIONS =
    [
        (3, "^c000F Yesterday at 5:00 am, the terrorist group known as ^cF00F \"El Pulpo\"",
            "^c000F Ayer a las 5:00 am, el grupo terrorista conocido como ^cF00F \"El Pulpo\""),
        (0, "^c000F has assaulted the Hawaiian volcanic island of\n^cF00F\"Zerod Uzoru\",",
            "^c000F ha asaltado la isla volcanica Hawaiana de\n^cF00F\"Zerod Uzoru\","),
        (2, "^c000F taking control of the only plantation in the world of ^cF00F \"Zerod Uzoru Hot Peppers®\"",
            "^c000F tomando el control de la única plantación en el mundo de ^cF00F \"Guindillas Zerod Uzoru®\""),
        (1, "^c000F which grows in inside the volcano.",
            "^c000F que crece en el interior del volcán."),
        (0, "^c000F Your mission, if you decide to accept it, is to parachute on the island,",
            "^c000F Tu misión, si decides aceptarla, es saltar en paracaidas a la isla,"),
        (0, "^c000F rescue the hostages and finish off the leader of the group, ^cF00F Don Pulpo ^c000F himself.",
            "^c000F rescatar a los rehenes y acabar con el líder del grupo llamado ^cF00F Don Pulpo."),
        (0, "^c000F If you are captured or killed, we will deny all knowledge,",
            "^c000F Si eres capturado o abatido, negaremos todo conocimiento,"),
        (4, "^c000F this is a top secret mission, you are alone in this.",
            "^c000F esta es una misión secreta, estás solo en esto."),
        (5, "^c000F By the way, you are not the first Vorlix we sent to this mission...",
            "^c000F Por cierto, no eres el primer Vorlix que enviamos a esta misión..."),
    ];

    /// <summary>Caption <paramref name="_iStep"/> in the player's language.</summary>
    public static string GetCaption(int _iStep) =>
        Helpers.Spanish() ? CAPTIONS[_iStep].sSpanish : CAPTIONS[_iStep].sEnglish;

    /// <summary>The photo caption <paramref name="_iStep"/> brings up, or 0 when the last one stays.</summary>
    public static int GetCaptionPhoto(int _iStep) => CAPTIONS[_iStep].iPhoto;
}
