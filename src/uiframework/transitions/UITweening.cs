/*
 * Computes a value part of the way between a start and an end, along a chosen curve. The vector,
 * colour and whole-number overloads of GetValue lead to the float one, which turns game time into
 * a share from 0 to 1 and hands it to Ease. Ease picks a formula and uses it as it is, or through
 * Out or InOut, which derive further forms from it.
 */
using static UIFramework.UITransitionTypeId;

namespace UIFramework;

/// <summary>
/// Eased values over game time. It keeps no state: callers say when the tween started and how long it lasts.
/// </summary>
public static class UITweening
{
    private const float Overshoot = 1.70158f;
    /// <summary>
    /// InOut halves its curve, so it takes a larger overshoot to keep the same swing, about 10% of
    /// the way.
    /// </summary>
    private const float InOutOvershoot = 2.5949095f;
    private const float ElasticPeriod = 0.3f;
    private const float InOutElasticPeriod = 0.45f;
    private const float BounceStiffness = 7.5625f;

    public static float GetValue(
        float startValue, float endValue, UITransitionTypeId transitionType, float timeStarted, float timeLength)
    {
        var elapsed = GameTime.Now - timeStarted;
        // A length of zero or less, a finished tween and an undefined curve yield the exact end
        // value. This also keeps the division below from meeting zero.
        if (timeLength <= 0 || elapsed >= timeLength || transitionType is < Linear or >= Count)
            return endValue;

        // A start in the future counts as share 0. From 0 to 10 with QuadraticEaseOut, 0.5 s into
        // 2 s, the share is 0.25, Ease gives 1 - 0.75 * 0.75 = 0.4375, and the result is 4.375.
        return startValue + (endValue - startValue) * Ease(transitionType, MathF.Max(elapsed, 0) / timeLength);
    }

    /// <summary>
    /// The cast cuts off the fraction, so 9.9 on the way from 0 to 10 gives 9.
    /// </summary>
    public static int GetValue(
        int startValue, int endValue, UITransitionTypeId transitionType, float timeStarted, float timeLength) =>
        (int)GetValue((float)startValue, endValue, transitionType, timeStarted, timeLength);

    public static Vector2 GetValue(
        Vector2 startValue, Vector2 endValue, UITransitionTypeId transitionType, float timeStarted, float timeLength) =>
        new(
            GetValue(startValue.X, endValue.X, transitionType, timeStarted, timeLength),
            GetValue(startValue.Y, endValue.Y, transitionType, timeStarted, timeLength));

    public static Vector3 GetValue(
        Vector3 startValue, Vector3 endValue, UITransitionTypeId transitionType, float timeStarted, float timeLength) =>
        new(
            GetValue(startValue.X, endValue.X, transitionType, timeStarted, timeLength),
            GetValue(startValue.Y, endValue.Y, transitionType, timeStarted, timeLength),
            GetValue(startValue.Z, endValue.Z, transitionType, timeStarted, timeLength));

    public static Color GetValue(
        Color startValue, Color endValue, UITransitionTypeId transitionType, float timeStarted, float timeLength) =>
        new(
            GetValue(startValue.R, endValue.R, transitionType, timeStarted, timeLength),
            GetValue(startValue.G, endValue.G, transitionType, timeStarted, timeLength),
            GetValue(startValue.B, endValue.B, transitionType, timeStarted, timeLength),
            GetValue(startValue.A, endValue.A, transitionType, timeStarted, timeLength));

    /// <summary>
    /// Nothing is clamped here: the length must be above zero and the elapsed time between 0 and
    /// the length. Ease qualifies two curve names because this method and the next would hide them.
    /// </summary>
    public static float BounceEaseOut(float timeElapsed, float timeLength, float value) =>
        value * Bounce(timeElapsed / timeLength);

    public static float BounceEaseIn(float timeElapsed, float timeLength, float value) =>
        value - BounceEaseOut(timeLength - timeElapsed, timeLength, value);

    /// <summary>The share of the way covered when the share <paramref name="u"/> of the time has passed.</summary>
    private static float Ease(UITransitionTypeId curve, float u) => curve switch
    {
        QuadraticEaseIn => Quadratic(u),
        QuadraticEaseOut => Out(Quadratic, u),
        QuadraticEaseInOut => InOut(Quadratic, u),
        CubicEaseIn => Cubic(u),
        CubicEaseOut => Out(Cubic, u),
        CubicEaseInOut => InOut(Cubic, u),
        QuarticEaseIn => Quartic(u),
        QuarticEaseOut => Out(Quartic, u),
        QuarticEaseInOut => InOut(Quartic, u),
        QuinticEaseIn => Quintic(u),
        QuinticEaseOut => Out(Quintic, u),
        QuinticEaseInOut => InOut(Quintic, u),
        SineEaseIn => Sine(u),
        SineEaseOut => MathF.Sin(u * MathF.PI / 2),
        SineEaseInOut => InOut(Sine, u),
        CircularEaseIn => Circular(u),
        CircularEaseOut => Out(Circular, u),
        CircularEaseInOut => InOut(Circular, u),
        ExpotentialEaseIn => Exponential(u),
        ExpotentialEaseOut => Out(Exponential, u),
        ExpotentialEaseInOut => InOut(Exponential, u),
        ElasticEaseIn => Elastic(u, ElasticPeriod),
        ElasticEaseOut => Out(static t => Elastic(t, ElasticPeriod), u),
        ElasticEaseInOut => InOut(static t => Elastic(t, InOutElasticPeriod), u),
        BackEaseIn => Back(u, Overshoot),
        BackEaseOut => Out(static t => Back(t, Overshoot), u),
        BackEaseInOut => InOut(static t => Back(t, InOutOvershoot), u),
        UITransitionTypeId.BounceEaseIn => Out(Bounce, u),
        UITransitionTypeId.BounceEaseOut => Bounce(u),
        BounceEaseInOut => InOut(static t => Out(Bounce, t), u),
        _ => u,
    };

    /// <summary>The curve played backwards.</summary>
    private static float Out(Func<float, float> easeIn, float u) => 1 - easeIn(1 - u);

    /// <summary>The curve over the first half, and backwards over the second.</summary>
    private static float InOut(Func<float, float> easeIn, float u) =>
        u < 0.5f ? easeIn(2 * u) / 2 : 1 - easeIn(2 - 2 * u) / 2;

    private static float Quadratic(float u) => u * u;

    private static float Cubic(float u) => u * u * u;

    private static float Quartic(float u) => u * u * u * u;

    private static float Quintic(float u) => u * u * u * u * u;

    /// <summary>
    /// SineEaseOut needs no Out, because 1 - Sine(1 - u) reduces to a plain sine.
    /// </summary>
    private static float Sine(float u) => 1 - MathF.Cos(u * MathF.PI / 2);

    private static float Circular(float u) => 1 - MathF.Sqrt(1 - u * u);

    /// <summary>
    /// Without the test for 0, the curve would start at 2^-10, about 0.001.
    /// </summary>
    private static float Exponential(float u) => u == 0 ? 0 : float.Exp2(10 * (u - 1));

    /// <summary>
    /// The shift by a quarter period puts the sine at -1 when u is 1, so the curve ends on 1 after
    /// swinging to both sides of 0.
    /// </summary>
    private static float Elastic(float u, float period) =>
        -float.Exp2(10 * (u - 1)) * MathF.Sin((u - 1 - period / 4) * MathF.Tau / period);

    /// <summary>
    /// The result is negative until u reaches overshoot / (overshoot + 1), about 0.63 for 1.70158,
    /// so the value first backs away from its target.
    /// </summary>
    private static float Back(float u, float overshoot) => u * u * ((overshoot + 1) * u - overshoot);

    /// <summary>
    /// Four parabolas that meet at 1, tested in order. For 0.5 the second applies: 7.5625 * (0.5 -
    /// 0.54545456)^2 + 0.75 is about 0.766. The cast is needed because the limits are doubles,
    /// which cannot be patterns for a float.
    /// </summary>
    private static float Bounce(float u) => (double)u switch
    {
        < 1 / 2.75 => BounceStiffness * Quadratic(u),
        < 2 / 2.75 => BounceStiffness * Quadratic(u - 0.54545456f) + 0.75f,
        < 2.5 / 2.75 => BounceStiffness * Quadratic(u - 0.8181818f) + 0.9375f,
        _ => BounceStiffness * Quadratic(u - 0.95454544f) + 0.984375f,
    };
}
