namespace Ravenmoor.Game.Tests;

public sealed class ObjectiveTests
{
    [Theory]
    [InlineData(true, 0, true)]
    [InlineData(true, 1, true)]
    [InlineData(true, 2, true)]
    [InlineData(false, 1, false)]
    public void ARivalsGameIsLostWheneverTheirOwnHeroFalls(bool isMyHeroDead, int othersAlive, bool isLost)
    {
        var defeat = new QuestEngine.PvPMyHeroDeadOnly1OtherAlive
        {
            MyHero = new MapObject { IsDead = isMyHeroDead },
            OtherHeroes = [.. Enumerable.Range(0, 2).Select(i => new MapObject { IsDead = i >= othersAlive })],
        };

        Assert.Equal(isLost, defeat.CheckCompleted());
    }
}
