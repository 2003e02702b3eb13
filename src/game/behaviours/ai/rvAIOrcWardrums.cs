namespace RavenmoorSilverlight;

/// <summary>A drummer who spends some of his turns on a lasting boon for a random friend.</summary>
public sealed class rvAIOrcWardrums : rvAI
{
    private enum Boon { Attack, Defence, SpellShield, Movement }

    public bool MakeActionAfterDrums;

    /// <summary>He drums in one turn out of this many.</summary>
    public int MaxChanceToPlayDrums = 2;

    public override void Play()
    {
        var hasDrummed = Dice.Next(0, MaxChanceToPlayDrums) == 0 && PlayDrums();
        if (!hasDrummed || MakeActionAfterDrums)
            PlayDefaultAction();
    }

    /// <summary>Grants a boon. False when no friend is there to hear the drums.</summary>
    public bool PlayDrums(float delayAfterEffect = 0)
    {
        if (Dice.PickOrNone(Me.FriendsInRoom().Where(unit => !unit.IsDead && !unit.IsHidden)) is not { } friend)
            return false;

        rvScript.Say(Me, "March on my brethens!");
        PlayAnimation(Me, MapObjectAnimationId.Skill);
        Grant(Dice.Pick(Enum.GetValues<Boon>()), friend);
        return true;
    }

    private static void Grant(Boon boon, MapObject friend)
    {
        switch (boon)
        {
            case Boon.Attack:
                friend.Attack.Value++;
                Announce("+1 Attack");
                break;
            case Boon.Defence when friend.DefensePower > 0:
                friend.DefensePower++;
                Announce("+10% Defence");
                break;
            case Boon.SpellShield:
                friend.SpellModifiers.BlockMagicCharges++;
                friend.LatestSpellStatus.Add(AffectedBySpellId.SpellShield);
                friend.CreatePresentationEventForSpellStatus();
                break;
            case Boon.Movement:
                friend.Movement.Value += 2;
                friend.MovesRemaining += 2;
                Announce("+2 Movement");
                break;
        }

        void Announce(string text) => rvScript.ShowText(friend, text, levels: 2);
    }
}
