using Ravenmoor.Harness;

namespace Ravenmoor.Game.Tests;

public sealed class MissionByPointerTests
{
    [Fact]
    public void Loads()
    {
        using var d = Dungeon.Play("""
            legend: { g: GoblinWarrior }
            rooms:
              Yard:
                grid: |
                  .....g
                  ......
                  .@....
            """, () => [Party.Hero("Barbarian", "ThrowingAxe", "PotionLife")]);
        d.Host.RunFor(1);
        d.Tap(new GridCell(2, 2));
        Assert.Equal(2, d.Hero.Position.X);
        d.Host.Click(d.Hud.GetLastSkillSlot()!.SceneObject);
        d.Settle();
        d.EndTurn();
        d.Host.RunFor(1);
        d.Host.Click("Controls/Map");
        d.Host.RunFor(1);
        d.Host.Click("Close");
    }
}
