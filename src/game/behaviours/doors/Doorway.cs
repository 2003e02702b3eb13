using static RavenmoorSilverlight.AppSupportFunctions;

namespace RavenmoorSilverlight;

/// <summary>An opening in a room. Its view may name a partner: the same opening seen from the other room.</summary>
public abstract class Doorway : rvScript
{
    /// <summary>Whether the view names a partner.</summary>
    protected bool IsConnected =>
        !string.IsNullOrEmpty(Me.View.ConnectingSceneName) && !string.IsNullOrEmpty(Me.View.ConnectSceneTileName);

    protected MapObject? FindPartner() =>
        GetMapObjectInArea(Me.View.ConnectingSceneName, Me.View.ConnectSceneTileName);

    /// <summary>Plays an animation, without its sound when the party is in another room.</summary>
    protected void PlayWithinEarshot(MapObjectAnimationId animation) =>
        PlayAnimation(Me, animation, silent: !Me.IsInActiveArea);

    /// <summary>Opens the far side: a door swings open, anything else is revealed.</summary>
    protected void OpenPartner()
    {
        if (FindPartner() is not { } partner)
            return;

        if (partner.Get<rvScriptDoor>() is { } door)
            door.OpenSilently();
        else if (partner.IsHidden)
            ShowMapObject(partner);
    }

    // A monster's event may fire a doorway by name, so these two check who is asking.
    protected void LeadToNextRoom(MapObject unit)
    {
        if (unit.IsLivingPartyMember)
            ChangeSceneForHero(unit, Me, attemptChangeAllOther: true);
    }

    protected void LeadOutOfDungeon(MapObject unit)
    {
        if (unit.IsLivingPartyMember)
            HeroEnterStairs(unit, Me);
    }
}
