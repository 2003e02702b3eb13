namespace RavenmoorSilverlight;

public sealed partial class MapObject
{
    private WorldObjectScript? view;

    /// <summary>
    /// The object's view. It stays readable after the object is destroyed, for the events still queued on it.
    /// </summary>
    public WorldObjectScript View
    {
        get
        {
            if (view is null || view.SceneObject != PrefabInstanceRef)
                view = PrefabInstanceRef.Require<WorldObjectScript>();
            return view;
        }
    }

    /// <summary>The design values on the object's own scene object.</summary>
    public MapObjectDataScript Data => PrefabInstanceRef.Require<MapObjectDataScript>();

    /// <summary>The unit may share a stored hero's id without being him, and must never be saved over him.</summary>
    public bool IsStandIn =>
        IsHenchmanHero || IsNamesake || SpellModifiers.IsIllusion || SpellModifiers.IsMindControlled > 0;

    public DamageType DamageTypeFinal => DamageType;

    /// <summary>The first behaviour, or other component, of that type on the object's scene object.</summary>
    public T? Get<T>() where T : class => PrefabInstanceRef.Get<T>();

    /// <summary>
    /// The behaviours that act for this object: its own, then those of its items in effect (or of all its items). Every
    /// call refills and returns the same list, so walk it at once and by index.
    /// </summary>
    public List<ScriptOwnerData> GetAllScripts(bool allwithoutcheck)
    {
        AllScriptsPool.Clear();
        var components = PrefabInstanceRef.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is rvScript script)
                AllScriptsPool.Add(new ScriptOwnerData(script, this));
        }

        foreach (var item in Items)
        {
            if ((allwithoutcheck || item.IsInEffect) && item.Script is { } script)
                AllScriptsPool.Add(new ScriptOwnerData(script, item));
        }

        return AllScriptsPool;
    }

    public void AddUniqueSpellStatus(AffectedBySpellId status, bool presentUpdate)
    {
        if (!LatestSpellStatus.Contains(status))
            LatestSpellStatus.Add(status);
        if (presentUpdate)
            CreatePresentationEventForSpellStatus();
    }

    public void CreatePresentationEventForSpellStatus() =>
        new UpdateOverheadIcons(this, LatestSpellStatus).Queue();

    /// <summary>Puts the view on the model's cell at once, without an event.</summary>
    public void SetVisualPositionFromGridPosition() =>
        Helpers.SetObjectPosition(Position.X, Position.Y, Position.Z, PrefabInstanceRef);

    public void GainExperience(int points) => ExperienceGainedThisAdventure += points;

    public int GetNextLevelUpExperience(int levelAdd)
    {
        float level = Level + levelAdd;
        return (int)(level * (level * 0.35f + 1) * 8);
    }
}
