namespace Vorlix.Game;

/// <summary>The two starts the modifier offer's GO asks for; the tutorials' own pages fill them.</summary>
public partial class HUDTutorial
{
    /// <summary>The modifiers' introduction, while the cards are offered.</summary>
    public void LaunchPlayerTutoBuff() { }

    /// <summary>The hint that shows how to launch the hero.</summary>
    public void LaunchPlayerTuto() { }
}
