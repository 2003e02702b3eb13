namespace RavenmoorSilverlight;

/// <summary>A battle cry before an attack. Silence is as likely as any one line.</summary>
public sealed class rvScriptAttackTalk : rvScript
{
    public string[] Text = [];

    public override void OnBeforeAttack(MapObject attacker, MapObject defender, bool isFirstAttack)
    {
        if (Text.Length > 0)
            Say(attacker, Text.ElementAtOrDefault(Dice.Between(0, Text.Length)));
    }
}
