using System.Diagnostics.CodeAnalysis;

namespace RavenmoorSilverlight;

/// <summary>One item that a unit carries: which power it is, where it sits and how far it is used up.</summary>
[NotCloned]
public sealed class ItemHolder
{
    /// <summary>The power on the item's own copy of its template; for a spell attack, on the template itself.</summary>
    [AllowNull] public MagicPower Power;

    /// <summary>The slot among the owner's items of the same kind.</summary>
    public int SlotIndex;

    public int Stack;

    /// <summary>The unit that carries the item. The artifacts in the party's bag have none.</summary>
    [AllowNull] public MapObject Owner;

    public bool HasBeenUsed;

    /// <summary>The upgrade level, from 0.</summary>
    public int Level;

    /// <summary>The effect of a power or potion is running.</summary>
    public bool IsActivated;

    public bool IsConsumed;
    public int ChargesRemaining;

    public ItemHolder()
    {
    }

    public ItemHolder(MagicPower power, int slotIndex, MapObject? owner)
    {
        Power = power;
        SlotIndex = slotIndex;
        Owner = owner;
        Stack = 1;
    }

    /// <summary>The item's behaviour, if it has one.</summary>
    public rvScript? Script => Power.SceneObject.Get<rvScript>();

    /// <summary>Whether the item's behaviour takes part in its owner's hooks just now.</summary>
    public bool IsInEffect => Power.Type switch
    {
        SpecialPowerTypeId.Power or SpecialPowerTypeId.Potion => IsActivated,
        SpecialPowerTypeId.Artifact => true,
        SpecialPowerTypeId.Skill => Power.CastMethod == MagicPowerCastMethodId.Passive,
        _ => false,
    };
}
