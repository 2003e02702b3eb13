using static RavenmoorSilverlight.AppSupportFunctions;

namespace RavenmoorSilverlight;

/// <summary>A spell that tests the courage of a random hero, wherever it is aimed.</summary>
[UIMapObjectScript]
public sealed class rvScriptBannerFear : rvScript
{
    public override void OnCastThisSpell(MapObject caster, ItemHolder itemHolder, GridCell gridLocation)
    {
        if (Dice.PickOrNone(Session.HeroRefs.Where(unit => unit.IsPresent && !unit.IsHidden)) is not { } hero)
            return;

        if (RollVsCourage(hero))
            PlayRollFear(hero, success: true);
        else
            Frighten(hero, duringMonstersTurn: false);
    }

    /// <summary>Makes a hero afraid, and explains courage to a player who has not met fear before.</summary>
    public static void Frighten(MapObject hero, bool duringMonstersTurn)
    {
        BecomeAfraid(hero, focusCameraAndPlayAnimation: true, duringMonstersTurn);
        ShowTutorialOnce(GameTutorialId.Courage, delay: 0.6f);
    }
}
