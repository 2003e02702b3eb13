namespace Ravenmoor.Content;

/// <summary>Declares the powers and skills that one hero may learn.</summary>
internal sealed class HeroSchool(CharacterId hero)
{
    /// <summary>Something to cast. A stance is one too: as a castable skill it would never get its hooks.</summary>
    public void Power(string id, Action<ItemBuilder> describe) => Teach(id, SpecialPowerTypeId.Power, describe);

    /// <summary>Something that works by itself.</summary>
    public void Skill(string id, Action<ItemBuilder> describe) => Teach(id, SpecialPowerTypeId.Skill, describe);

    private void Teach(string id, SpecialPowerTypeId kind, Action<ItemBuilder> describe) =>
        Items.Declare(id, kind, item => describe(item.For(hero)));
}
