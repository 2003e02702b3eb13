namespace RavenmoorSilverlight;

/// <summary>Hears the outcome of a hit once health has changed, before any event, hook or death.</summary>
public delegate void delegateBeforeApplyReceiveDamage(int finalDamage, DamageResultId result);
