/*
 * Measures the floor along both axes through the target cell, sets fires along the shorter line
 * and, above level 0, makes the fires burst at once. Each fire gets its caster, duration and level
 * through its rvScriptFirewallBurn. The fires are also remembered in firewallsSpawned, which
 * outlasts the cast, so that a later burst can reach them.
 */
using static RavenmoorSilverlight.AppSupportFunctions;

namespace RavenmoorSilverlight;

/// <summary>A line of fires through a cell, from one edge of the floor to the other, along the shorter axis.</summary>
public sealed class rvScriptFirewall : ItemScript
{
    private const string FireTemplate = "Prefabs/Special/Firewall";
    private const int MaxFires = 20;
    private const float FireDelay = 0.3f;
    private const float PauseBeforeBurst = 0.5f;

    public SoundClip? SfxToPlay;
    public SoundClip? SfxToPlayPerFirewall;

    // None of these three is read at present.
    public int MinAmount;
    public int MaxAmount;
    public int TurnsRemaing = 1;

    private readonly List<MapObject> firewallsSpawned = [];

    public override bool CanSpellBeCasted(MapObject caster, ItemHolder itemHolder, GridCell gridLocation) =>
        HasWalkableFloorUnderneath(gridLocation, caster.MapAreaRef);

    public override void OnCastThisSpell(MapObject caster, ItemHolder itemHolder, GridCell gridLocation)
    {
        // Set first, because Kindle and Burst read the caster from this field.
        Caster = caster;
        PlaySound(SfxToPlay);
        PlayCast(caster);

        List<GridCell> xWall = [], yWall = [];
        BuildWall(caster.MapAreaRef, gridLocation, xWall, yWall);
        // On equal lengths the x line wins. The cells come nearest first, so the limit trims the
        // far ends and keeps the wall around its target.
        foreach (var cell in (yWall.Count < xWall.Count ? yWall : xWall).Take(MaxFires))
            Kindle(cell, itemHolder);

        if (itemHolder.Level > 0)
            Burst();
    }

    /// <summary>Lists the floor along each axis through a cell, from that cell outwards on alternate sides.</summary>
    public static void BuildWall(MapArea mapArea, GridCell targetLocation, List<GridCell> xWall, List<GridCell> yWall)
    {
        GrowLine(mapArea, targetLocation, new GridCell(1, 0), xWall);
        GrowLine(mapArea, targetLocation, new GridCell(0, 1), yWall);
    }

    /// <summary>
    /// Each side stops for good at its first cell without floor, so a line never jumps a gap. The
    /// side behind starts one step back, which keeps the start cell from being listed twice. With
    /// floor from x = 3 to 6 and a start at 5, the order is 5, 4, 6, 3.
    /// </summary>
    private static void GrowLine(MapArea area, GridCell start, GridCell step, List<GridCell> line)
    {
        var (isOpenAhead, isOpenBehind) = (true, true);
        for (var distance = 0; isOpenAhead || isOpenBehind; distance++)
        {
            isOpenAhead = isOpenAhead && TryAdd(start + step * distance);
            isOpenBehind = isOpenBehind && TryAdd(start - step * (distance + 1));
        }

        bool TryAdd(GridCell cell)
        {
            if (!HasFloorAt(cell, area))
                return false;
            line.Add(cell);
            return true;
        }
    }

    private void Kindle(GridCell cell, ItemHolder holder)
    {
        if (Spawn(FireTemplate, cell, Caster.MapAreaRef, FireDelay) is not { } fire)
            return;

        // The fire burns for one, two or three turns at levels 0, 1 and 2.
        var burn = fire.PrefabInstanceRef.Require<rvScriptFirewallBurn>();
        burn.Caster = Caster;
        burn.TurnsRemaing = holder.ByLevel(1, 2, 3);
        burn.SpellLevel = holder.Level;
        fire.Team = Caster.Team;
        PlaySound(SfxToPlayPerFirewall);
        firewallsSpawned.Add(fire);
    }

    // Earlier walls that still burn in this room flare up with the new one.
    private void Burst()
    {
        Pause(PauseBeforeBurst);
        // The list is never pruned, so fires that are hidden or stand in another room have to be
        // filtered out here.
        foreach (var fire in firewallsSpawned.Where(fire => !fire.IsHidden && fire.MapAreaRef == Caster.MapAreaRef))
        {
            if (FindEnemyInTile(Caster, fire.Position) is { } enemy)
                DealMagic(Caster, enemy, 1);
        }
    }
}
