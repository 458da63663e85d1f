/*
 * Spins its own object about Z at a rate scaled by frame time.
 */
using System.Numerics;
using Vorlix.Engine;

namespace Vorlix.Game;

/// <summary>Turns a background fan's blades behind their guard.</summary>
public sealed class ScenarioPartFan : Component
{
    const float DEGREES_PER_SECOND = -140f;

    protected override void OnFrame()
    {
        var oBlades = Owner;
        float fAngle = oBlades.LocalEulerAngles.Z + DEGREES_PER_SECOND * Time.DeltaTime;
        // The remainder keeps the stored angle within one turn.
        oBlades.LocalEulerAngles = new Vector3(0f, 0f, fAngle % 360f);
    }
}
