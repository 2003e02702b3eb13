namespace RavenmoorSilverlight;

// What the services share: paying, and the sounds of it.
public sealed partial class VillageUIScript
{
    /// <summary>The clink of coins.</summary>
    [Wired] public SoundSource TransactionSoundSFX = null!;

    /// <summary>The sound of a refusal.</summary>
    public SoundClip? BuzzerSound;

    /// <summary>
    /// Ends a trade, whose goods have changed hands already: moves the gold, saves and shows the new sums. Gold that
    /// changes hands clinks, at every service alike.
    /// </summary>
    private void Settle(int gold = 0, int pots = 0)
    {
        Profile.Gold += gold;
        Profile.MagicPots += pots;
        Profile.SaveToDisk();
        if (gold != 0)
            Play(TransactionSoundSFX);
        UpdateGoldandPots();
    }

    private void Refuse(VillagerId villager, string line)
    {
        Play(BuzzerSound);
        Say(villager, line);
    }
}
