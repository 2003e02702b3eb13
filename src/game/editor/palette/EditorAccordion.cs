namespace RavenmoorSilverlight;

/// <summary>The palette: groups of map objects, each of which can be opened and closed, stacked from the top.</summary>
public sealed class EditorAccordion : Component
{
    public const float ClosedGroupHeight = 48;

    [Wired] public SceneObject Content = null!;
    [Wired] public SceneObject TabGroupPrefab = null!;
    [Wired] public SceneObject ItemPrefab = null!;
    [NotCloned] public List<PrefabGroup>? PreGeneratedGroups;

    /// <summary>The placement data of an entry for one template: one object on the drop cell, in any variation.</summary>
    public static PrefabData CreatePrefab(SceneObject template) => new()
    {
        Prefabs = [template],
        DataOffsets =
        [
            new PrefabData.OffsetData
            {
                Offsets = [.. template.Children.Select(_ => GridCell.Zero)],
                PrefabIndex = [.. template.Children.Select((_, index) => index)],
            },
        ],
    };

    /// <summary>The picture of a template: its editor icon, else the texture of its first variation.</summary>
    public static Texture? PictureOf(SceneObject template)
    {
        var view = template.Get<WorldObjectScript>();
        return view?.EditorIcon ?? view?.Variations.FirstOrDefault()?.Get<MeshRenderer>()?.SharedMaterial?.Texture;
    }

    /// <summary>
    /// A template's name as an entry without a display name shows it: word by word, so that a long name wraps onto a
    /// second line instead of shrinking past reading.
    /// </summary>
    public static string CaptionOf(string templateName) => PlainLabel.Respell(string.Concat(templateName.Select(
        (letter, index) =>
            index > 0 && char.IsUpper(letter) && char.IsLower(templateName[index - 1]) ? $" {letter}" : $"{letter}")));

    public void LoadGroups()
    {
        if (PreGeneratedGroups is null)
            return;

        foreach (var group in PreGeneratedGroups)
        {
            var tab = TabGroupPrefab.Clone();
            tab.Name = group.DisplayName;
            tab.SetParent(Content, keepWorldPlacement: false);
            tab.IsActive = true;
            var tabGroup = tab.Require<EditorTabGroup>();
            tabGroup.Title.Text = group.DisplayName;
            foreach (var template in group.Items)
                AddEntry(tabGroup, template);
        }
    }

    /// <summary>Stacks the groups from the top, each as high as it shows.</summary>
    public void Reposition()
    {
        var height = 0f;
        foreach (var group in Content.Children.Select(child => child.Get<EditorTabGroup>()).OfType<EditorTabGroup>())
        {
            var rect = group.SceneObject.Rect;
            rect.AnchoredPosition = rect.AnchoredPosition with { Y = -height };
            var shown = group.IsExpanded() ? group.GridLayout.Rect.Size.Y - group.GridLayout.Rect.AnchoredPosition.Y : ClosedGroupHeight;
            group.ClippedContent.Rect.Size = group.ClippedContent.Rect.Size with { Y = shown };
            rect.Size = rect.Size with { Y = shown };
            height += shown;
        }

        Content.Rect.Size = Content.Rect.Size with { Y = height };
    }

    protected override void OnLateFrame() => Reposition();

    private void AddEntry(EditorTabGroup group, SceneObject template)
    {
        var entry = ItemPrefab.Clone();
        entry.Name = template.Name;
        entry.SetParent(group.GridLayout, keepWorldPlacement: false);
        entry.IsActive = true;
        var item = entry.Require<DragDropPrefabScript>();
        item.Prefab = CreatePrefab(template);
        item.Caption.Text = template.Get<MapObjectDataScript>()?.DisplayName ?? CaptionOf(template.Name);
        item.Picture.Texture = PictureOf(template);
        item.Picture.SceneObject.IsActive = item.Picture.Texture is not null;
    }

    /// <summary>A group of the palette and the templates that it offers.</summary>
    public sealed class PrefabGroup
    {
        public string DisplayName = "";
        public List<SceneObject> Items = [];
    }
}

/// <summary>One group of the palette: a title button and the entries, which show while the group is open.</summary>
public sealed class EditorTabGroup : Component
{
    [Wired] public SceneObject ToggleButton = null!;
    [Wired] public UIText Title = null!;
    [Wired] public SceneObject GridLayout = null!;
    [Wired] public SceneObject ClippedContent = null!;

    public bool IsExpanded() => GridLayout.IsActive;

    public void ToggleOpenCloseGroup() => GridLayout.IsActive = !GridLayout.IsActive;
}
