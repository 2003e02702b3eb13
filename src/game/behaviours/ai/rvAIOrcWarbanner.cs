/*
 * Play rolls for a challenge, picks a random hero who can still be frightened, and falls back to
 * the inherited default action when the roll fails or there is no such hero.
 */
using static RavenmoorSilverlight.AppSupportFunctions;

namespace RavenmoorSilverlight;

/// <summary>A banner bearer who, in two turns out of three, tests a hero's courage instead of attacking.</summary>
public sealed class rvAIOrcWarbanner : rvAI
{
    public override void Play()
    {
        if (Dice.Next(0, 3) < 2 && Dice.PickOrNone(AppData.Session.HeroRefs.Where(CanBeFrightened)) is { } hero)
            Challenge(hero);
        else
            PlayDefaultAction();
    }

    private static bool CanBeFrightened(MapObject hero) =>
        hero.IsPresent && !hero.IsHidden && hero.SpellModifiers.IsAfraidForTurnsRemaining <= 0;

    private void Challenge(MapObject hero)
    {
        PlayAnimation(Me, MapObjectAnimationId.Skill);
        // True means the hero held firm, so Frighten is skipped and only the outcome is shown.
        if (!RollVsCourage(hero))
        {
            rvScriptBannerFear.Frighten(hero, duringMonstersTurn: true);
            return;
        }

        rvScript.FocusCamera(hero);
        rvScript.Pause(0.4f);
        rvScript.PlayRollFear(hero, success: true);
    }
}
