/*
 * Names the curves that UITweening.Ease turns into formulas. UITweening.GetValue tweens only for
 * values from Linear up to, but not including, Count, so a new curve belongs before Count and
 * needs a case in Ease, or it runs as linear.
 */
namespace UIFramework;

/// <summary>The easing curves of <see cref="UITweening"/>.</summary>
public enum UITransitionTypeId
{
    Linear,
    CubicEaseIn,
    CubicEaseOut,
    CubicEaseInOut,
    QuadraticEaseIn,
    QuadraticEaseOut,
    QuadraticEaseInOut,
    QuarticEaseIn,
    QuarticEaseOut,
    QuarticEaseInOut,
    QuinticEaseIn,
    QuinticEaseOut,
    QuinticEaseInOut,
    ElasticEaseIn,
    ElasticEaseOut,
    ElasticEaseInOut,
    BounceEaseInOut,
    BounceEaseOut,
    BounceEaseIn,
    SineEaseIn,
    SineEaseOut,
    SineEaseInOut,
    CircularEaseIn,
    CircularEaseOut,
    CircularEaseInOut,
    ExpotentialEaseIn,
    ExpotentialEaseOut,
    ExpotentialEaseInOut,
    BackEaseIn,
    BackEaseOut,
    BackEaseInOut,

    /// <summary>The number of curves; not a curve itself.</summary>
    Count,
}
