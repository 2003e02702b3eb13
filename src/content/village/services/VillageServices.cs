namespace Ravenmoor.Content;

/// <summary>Stands in for the party strip and the popups, so that the scene loads.</summary>
internal static class VillageServices
{
    public static void Build(SceneObject canvas, VillageUIScript village, MenuControllerPad pad, TouchController touch)
    {
        var root = canvas.AddContainer("Services");
        pad.OptionsScreen = HudSharedParts.AddOptions(root, null!);
        village.UIOptionsScreen = pad.OptionsScreen.SceneObject;
        var bag = Blank().Add<BagUIScript>();
        (bag.ArifactGridItems, village.UIBagInventory) = (root.AddContainer("Artifacts"), bag.SceneObject);
        foreach (var owner in new object[] { village, pad, touch })
        {
            foreach (var field in owner.GetType().GetFields().Where(field => field.GetValue(owner) is null))
            {
                if (field.FieldType == typeof(SceneObject))
                    field.SetValue(owner, Blank());
                else if (field.FieldType.IsArray)
                    field.SetValue(owner, Array.CreateInstanceFromArrayType(field.FieldType, 0));
            }
        }

        SceneObject Blank()
        {
            var blank = root.AddLabel("Blank", "");
            for (var i = 0; i < 3; i++)
                blank.AddContainer("Part");
            return blank.AsPopup();
        }
    }
}
