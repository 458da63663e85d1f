/*
 * Compares Easing.Evaluate with known points on the listed curves, to four decimals, and checks
 * both ends of every member of Ease.
 */
namespace Vorlix.Engine.Tests.Tweening;

/// <summary>
/// Up to 0.5 an in-out curve is its in curve at double speed and half height: CubicInOut at 0.25 is
/// 0.5 cubed over 2, or 0.0625. BackInOut is the exception, as half of BackIn at 0.5 would be about
/// -0.0438.
/// </summary>
public class EasingTests
{
    // Values worked out by hand from the standard equations.
    [Theory]
    [InlineData(Ease.Linear, 0.5f, 0.5f)]
    [InlineData(Ease.Bounce, 0.5f, 0.765625f)]
    [InlineData(Ease.Bounce, 0.2f, 0.3025f)]
    [InlineData(Ease.Spring, 0.5f, 1.05098f)]
    [InlineData(Ease.BackIn, 0.5f, -0.0876975f)]
    [InlineData(Ease.BackOut, 0.5f, 1.0876975f)]
    [InlineData(Ease.BackInOut, 0.25f, -0.0996818f)]
    [InlineData(Ease.BackInOut, 0.5f, 0.5f)]
    [InlineData(Ease.CircIn, 0.5f, 0.1339746f)]
    [InlineData(Ease.CircOut, 0.5f, 0.8660254f)]
    [InlineData(Ease.CircInOut, 0.25f, 0.0669873f)]
    [InlineData(Ease.CubicIn, 0.5f, 0.125f)]
    [InlineData(Ease.CubicOut, 0.5f, 0.875f)]
    [InlineData(Ease.CubicInOut, 0.25f, 0.0625f)]
    [InlineData(Ease.CubicInOut, 0.75f, 0.9375f)]
    [InlineData(Ease.ExpoIn, 0.5f, 0.03125f)]
    [InlineData(Ease.ExpoOut, 0.5f, 0.96875f)]
    [InlineData(Ease.ExpoInOut, 0.25f, 0.015625f)]
    [InlineData(Ease.QuadIn, 0.5f, 0.25f)]
    [InlineData(Ease.QuadOut, 0.5f, 0.75f)]
    [InlineData(Ease.QuadInOut, 0.25f, 0.125f)]
    [InlineData(Ease.QuartIn, 0.5f, 0.0625f)]
    [InlineData(Ease.QuartOut, 0.5f, 0.9375f)]
    [InlineData(Ease.QuartInOut, 0.25f, 0.03125f)]
    [InlineData(Ease.QuintIn, 0.5f, 0.03125f)]
    [InlineData(Ease.QuintOut, 0.5f, 0.96875f)]
    [InlineData(Ease.QuintInOut, 0.25f, 0.015625f)]
    [InlineData(Ease.SineIn, 0.5f, 0.2928932f)]
    [InlineData(Ease.SineOut, 0.5f, 0.7071068f)]
    [InlineData(Ease.SineInOut, 0.25f, 0.1464466f)]
    public void Curves_match_the_standard_equations(Ease ease, float t, float expected) =>
        Assert.Equal(expected, Easing.Evaluate(ease, t), 4);

    [Fact]
    public void Every_curve_starts_at_0_and_ends_at_1()
    {
        // The members are read from the enum at run time, so a newly added curve is covered
        // without a change here.
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // The plain formula 2^(10(t - 1)) gives about 0.00098 at 0, which five decimals
            // reject, so ExpoIn has to treat its start exactly.
            Assert.Equal(0f, Easing.Evaluate(ease, 0f), 5);
            Assert.Equal(1f, Easing.Evaluate(ease, 1f), 5);
        }
    }
}
