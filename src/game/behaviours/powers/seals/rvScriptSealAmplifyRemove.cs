namespace RavenmoorSilverlight;

/// <summary>
/// The status of a hero who has stood in an amplifying seal. Leaving the room is no step out of the seal, so this takes
/// its marks off him.
/// </summary>
public sealed class rvScriptSealAmplifyRemove : rvScript
{
    public override void OnBeforeChangeRoom()
    {
        var marks = Me.LatestSpellStatus.RemoveAll(status => status == AffectedBySpellId.SealAmplify);
        Me.SpellModifiers.DoubleDamageBonusRef -= marks;
        if (marks > 0)
            Me.CreatePresentationEventForSpellStatus();
        Destroy();
    }
}
