using static RavenmoorSilverlight.TeamId;

namespace RavenmoorSilverlight;

/// <summary>A side and the sides that it fights.</summary>
public sealed class Team(TeamId name, TeamId[] enemies)
{
    public TeamId Name = name;
    public TeamId[] Enemies = enemies;
    public TeamId[]? Allies;

    /// <summary>The sides of a new game, each the enemy of all the others.</summary>
    public static Team[] CreateAll() =>
    [
        new(EvilSorcerer, [HeroesCooperative, HeroTeamA, HeroTeamB, HeroTeamC, HeroTeamD]),
        new(HeroesCooperative, [EvilSorcerer, HeroTeamA, HeroTeamB, HeroTeamC, HeroTeamD]),
        new(HeroTeamA, [EvilSorcerer, HeroTeamB, HeroTeamC, HeroTeamD, HeroesCooperative]),
        new(HeroTeamB, [EvilSorcerer, HeroTeamA, HeroTeamC, HeroTeamD, HeroesCooperative]),
        new(HeroTeamC, [EvilSorcerer, HeroTeamA, HeroTeamB, HeroTeamD, HeroesCooperative]),
        new(HeroTeamD, [EvilSorcerer, HeroTeamA, HeroTeamB, HeroTeamC, HeroesCooperative]),
    ];
}
