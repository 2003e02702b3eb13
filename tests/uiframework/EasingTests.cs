/*
 * Checks UITweening against a second set of easing formulas kept here in double precision. The
 * main theory walks the members of Curves over a grid of elapsed times, rising and falling, and
 * takes the expected share from Formula, which leans on Wave for the elastic curves and on Bounce
 * for the bouncing ones. The other tests pin fixed points, the bounce helpers, integer results and
 * the cases that skip the curve. Elapsed time is set by counting the start back from GameTime.Now,
 * so no frame has to be stepped.
 */
using static System.Math;
using static UIFramework.UITransitionTypeId;

namespace UIFramework.Tests;

public sealed class EasingTests : ControlFixture
{
    private const double K = 1.70158;
    private const double InOutK = 2.5949095;

    /// <summary>
    /// Enum.GetValues sorts by value, so this drops the highest-numbered member. A new curve must
    /// be numbered below that one to be covered, and needs its own arm in Formula.
    /// </summary>
    public static TheoryData<UITransitionTypeId> Curves => [.. Enum.GetValues<UITransitionTypeId>().SkipLast(1)];

    [Theory]
    [MemberData(nameof(Curves))]
    public void EveryCurveFollowsItsFormulaUpAndDown(UITransitionTypeId curve)
    {
        // With a length of 2, step / 16 seconds is step / 32 of the way. Steps -2 and -1 therefore
        // start in the future and must hold the value for 0, while 33 and 34 lie past the end.
        for (var step = -2; step <= 34; step++)
        {
            // From step 32 on the exact end is expected rather than the formula, because
            // ElasticEaseOut and ExpotentialEaseOut still miss 1 by up to 2^-10 at u = 1.
            var share = step >= 32 ? 1 : Formula(curve, Max(step, 0) / 32.0);
            var started = GameTime.Now - step / 16f;
            Assert.Equal(1 + 4 * share, UITweening.GetValue(1f, 5f, curve, started, 2), 1e-5);
            Assert.Equal(5 - 4 * share, UITweening.GetValue(5f, 1f, curve, started, 2), 1e-5);
        }
    }

    /// <summary>
    /// The start is Now, where a running linear tween would still give 3. Getting 7 shows that the
    /// end is returned without dividing by the length or looking for a curve.
    /// </summary>
    [Theory]
    [InlineData(SineEaseOut, 0)]
    [InlineData(Linear, -1)]
    [InlineData(Count, 1)]
    public void NoLengthOrNoCurveGivesTheEnd(UITransitionTypeId curve, float length) =>
        Assert.Equal(7f, UITweening.GetValue(3f, 7f, curve, GameTime.Now, length));

    // Values worked out by hand, so that a slip shared by the curve and the formulas above still shows.
    [Theory]
    [InlineData(SineEaseOut, 0, 1, 0.5f, 0.70710677f)]
    [InlineData(Linear, 1, 0, 0.25f, 0.75f)]
    [InlineData(BounceEaseOut, 0, 1, 0.25f, 0.47265625f)]
    [InlineData(BounceEaseInOut, 0, 1, 0.25f, 0.1171875f)]
    [InlineData(QuadraticEaseInOut, 10, 20, 0.75f, 18.75f)]
    [InlineData(CubicEaseOut, 0, 8, 0.5f, 7)]
    [InlineData(ExpotentialEaseIn, 0, 1024, 0.5f, 32)]
    [InlineData(ElasticEaseIn, 0, 1, 0, -0.00048828125f)]
    [InlineData(ElasticEaseInOut, 0, 1, 0, 0.0000847891f)]
    [InlineData(BackEaseIn, 0, 1, 0.5f, -0.0876975f)]
    public void CurvesPassThroughTheirKnownPoints(
        UITransitionTypeId curve, float start, float end, float share, float expected) =>
        Assert.Equal(expected, UITweening.GetValue(start, end, curve, GameTime.Now - share * 2, 2), 1e-6f);

    /// <summary>
    /// Time 0.5 of 2 is u = 0.25, and 7.5625 * 0.0625 = 0.47265625. Easing in at 1.5 reads the same
    /// point from the other end, so the two results add up to 6.
    /// </summary>
    [Fact]
    public void TheBounceHelpersMirrorEachOther()
    {
        Assert.Equal(0.47265625f * 6, UITweening.BounceEaseOut(0.5f, 2, 6), 1e-5f);
        Assert.Equal(6 - 0.47265625f * 6, UITweening.BounceEaseIn(1.5f, 2, 6), 1e-5f);
        Assert.Equal(6, UITweening.BounceEaseOut(2, 2, 6), 1e-5f);
    }

    [Fact]
    public void WholeNumbersAreTruncated() =>
        Assert.Equal(2, UITweening.GetValue(0, 10, Linear, GameTime.Now - 0.25f, 1));

    // The classic closed forms, which share nothing with the mirrored ones under test.
    private static double Formula(UITransitionTypeId curve, double u)
    {
        var v = 2 * u;
        // The discard arm holds the in-out form of the Back curve, so a curve without an arm is
        // measured against that one instead of throwing.
        return curve switch
        {
            Linear => u,
            CubicEaseIn => Pow(u, 3),
            CubicEaseOut => Pow(u - 1, 3) + 1,
            CubicEaseInOut => v < 1 ? Pow(v, 3) / 2 : (Pow(v - 2, 3) + 2) / 2,
            QuadraticEaseIn => u * u,
            QuadraticEaseOut => -u * (u - 2),
            QuadraticEaseInOut => v < 1 ? v * v / 2 : -((v - 1) * (v - 3) - 1) / 2,
            QuarticEaseIn => Pow(u, 4),
            QuarticEaseOut => 1 - Pow(u - 1, 4),
            QuarticEaseInOut => v < 1 ? Pow(v, 4) / 2 : -(Pow(v - 2, 4) - 2) / 2,
            QuinticEaseIn => Pow(u, 5),
            QuinticEaseOut => Pow(u - 1, 5) + 1,
            QuinticEaseInOut => v < 1 ? Pow(v, 5) / 2 : (Pow(v - 2, 5) + 2) / 2,
            ElasticEaseIn => -Pow(2, 10 * (u - 1)) * Wave(u - 1, 0.3),
            ElasticEaseOut => Pow(2, -10 * u) * Wave(u, 0.3) + 1,
            ElasticEaseInOut => v < 1
                ? -0.5 * Pow(2, 10 * (v - 1)) * Wave(v - 1, 0.45)
                : 0.5 * Pow(2, -10 * (v - 1)) * Wave(v - 1, 0.45) + 1,
            BounceEaseInOut => v < 1 ? (1 - Bounce(1 - v)) / 2 : Bounce(v - 1) / 2 + 0.5,
            BounceEaseOut => Bounce(u),
            BounceEaseIn => 1 - Bounce(1 - u),
            SineEaseIn => 1 - Cos(u * PI / 2),
            SineEaseOut => Sin(u * PI / 2),
            SineEaseInOut => -(Cos(PI * u) - 1) / 2,
            CircularEaseIn => 1 - Sqrt(1 - u * u),
            CircularEaseOut => Sqrt(1 - Pow(u - 1, 2)),
            CircularEaseInOut => v < 1 ? -(Sqrt(1 - v * v) - 1) / 2 : (Sqrt(1 - Pow(v - 2, 2)) + 1) / 2,
            ExpotentialEaseIn => u == 0 ? 0 : Pow(2, 10 * (u - 1)),
            ExpotentialEaseOut => 1 - Pow(2, -10 * u),
            ExpotentialEaseInOut => u == 0 ? 0 : v < 1 ? Pow(2, 10 * (v - 1)) / 2 : (2 - Pow(2, -10 * (v - 1))) / 2,
            BackEaseIn => u * u * ((K + 1) * u - K),
            BackEaseOut => Pow(u - 1, 2) * ((K + 1) * (u - 1) + K) + 1,
            _ => v < 1
                ? v * v * ((InOutK + 1) * v - InOutK) / 2
                : (Pow(v - 2, 2) * ((InOutK + 1) * (v - 2) + InOutK) + 2) / 2,
        };
    }

    /// <summary>
    /// The quarter period shift makes the sine -1 at time 0, so ElasticEaseOut starts at -1 + 1 =
    /// 0.
    /// </summary>
    private static double Wave(double time, double period) => Sin((time - period / 4) * Tau / period);

    /// <summary>
    /// The arms are tried in order and neighbouring parabolas meet at 1. For example, u = 0.5 takes
    /// the second arm: 7.5625 * (0.5 - 0.5454...)^2 + 0.75 = 0.765625.
    /// </summary>
    private static double Bounce(double u) => u switch
    {
        < 1 / 2.75 => 7.5625 * u * u,
        < 2 / 2.75 => 7.5625 * Pow(u - 1.5 / 2.75, 2) + 0.75,
        < 2.5 / 2.75 => 7.5625 * Pow(u - 2.25 / 2.75, 2) + 0.9375,
        _ => 7.5625 * Pow(u - 2.625 / 2.75, 2) + 0.984375,
    };
}
