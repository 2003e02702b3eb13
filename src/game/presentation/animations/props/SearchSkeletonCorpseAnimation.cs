namespace RavenmoorSilverlight;

/// <summary>A corpse that gives up what it was holding.</summary>
public sealed class SearchSkeletonCorpseAnimation() : OneStepAnimation(MapObjectAnimationId.Search)
{
    protected override void Change() => Stage.HideSearchedPart(View);
}
