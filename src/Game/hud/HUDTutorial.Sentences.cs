namespace Vorlix.Game;

/// <summary>What the instructor says at each step, in both languages; a step without a row says nothing.</summary>
public partial class HUDTutorial
{
    static readonly Dictionary<int, (string sEnglish, string sSpanish)> SENTENCES = new()
    {
        [0] = ("Soldier! pay atention! i wont repeat this!", "¡Soldado! ¡Presta atención! ¡No voy a repetir esto!"),
        [1] = ("Use the left half of the screen to aim your jump", "Usa la mitad izquierda de la pantalla para dirigir tu salto"),
        [2] = ("Use the right half to aim and shoot your weapon", "Usa la mitad derecha para apuntar y disparar tu arma"),
        [3] = ("you can adjust your jump direction shooting your weapon", "Puedes ajustar tu dirección de salto disparando tu arma"),
        [5] = ("Press your portrait if you wanna take a break", "Pulsa en tu retrato si quieres tomarte un descanso"),
        [6] = ("Press on the weapon to release the current weapon", "Pulsa en el arma para soltar el arama actual"),
        [7] = ("And now, take down that octopus! GO! GO! GO!", "Y ahora, ¡destruye a ese pulpo! ¡VAMOS! ¡VAMOS!"),
        [20] = ("Upgrade your weapons in the store", "Mejora tus armas en la armería"),
        [30] = ("Activate modifiers and make each game unique", "Activa modificadores y haz cada partida única"),
        [31] = ("You will get a coin bonus for each active modifier", "Conseguirás un bonus de monedas por cada mejora activa"),
        [40] = ("Open the missions menu to receive your rewards", "Abre el menú de misiones para recibir tus recompensas"),
    };

    /// <summary>The sentence of step <paramref name="_iStep"/> in the player's language, or "" for a silent step.</summary>
    public static string Sentence(int _iStep) =>
        SENTENCES.TryGetValue(_iStep, out var oSentence) ? Helpers.Spanish() ? oSentence.sSpanish : oSentence.sEnglish : "";

    /// <summary>Every step that speaks, in order.</summary>
    public static IEnumerable<int> SentenceSteps => SENTENCES.Keys.Order();
}
