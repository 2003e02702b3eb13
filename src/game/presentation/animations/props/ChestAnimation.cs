/*
 * Open puts out the pile that matches the chest's loot amount and plays the lid of the visible
 * facing; Loot hides the piles again. UpdateAnimation then decides when the request is over.
 */
namespace RavenmoorSilverlight;

/// <summary>A chest whose lid lifts on a pile of loot, which goes when it is taken.</summary>
public sealed class ChestAnimation : MapObjectAnimationBase
{
    public SpriteAnimationScript[] SpriteAnimations = [];
    public SoundClip? OpenSound;
    public SoundClip? Lootsound;

    public override void Play(MapObjectAnimationId id)
    {
        base.Play(id);
        if (id == MapObjectAnimationId.Open)
        {
            PlaySound(OpenSound);
            ShowLoot();
            SpriteAnimations.PlayActive();
        }
        else if (id == MapObjectAnimationId.Loot)
        {
            PlaySound(Lootsound);
            Stage.HideLoot(View);
        }
    }

    public override void PlaySilent(MapObjectAnimationId id)
    {
        base.PlaySilent(id);
        if (id == MapObjectAnimationId.Open)
        {
            ShowLoot();
            // Sets each facing's animation, not just the visible one's.
            SpriteAnimations.ShowLastFrames();
        }

        Finish();
    }

    public override void UpdateAnimation()
    {
        // Loot has done its work in Play and finishes on the next update; Open waits for the lid.
        if (AnimId != MapObjectAnimationId.Open || SpriteAnimations.HavePlayed())
            Finish();
    }

    private void ShowLoot()
    {
        // Clears all piles first, so that at most one shows. Without a chest script or a listed
        // amount, none does.
        Stage.HideLoot(View);
        var orientation = Stage.OrientationOf(View);
        var pile = Get<rvScriptOpenChest>()?.LootAmount switch
        {
            LootAmountId.Low => orientation?.LootLow,
            LootAmountId.Medium => orientation?.LootMedium,
            LootAmountId.High => orientation?.LootHigh,
            _ => null,
        };
        Stage.Switch(pile, true);
    }
}
