namespace RavenmoorSilverlight;

public sealed partial class WorldObjectScript
{
    /// <summary>Fades the whole object, bars and shadow included.</summary>
    public void SetAlpha(float alpha) => RecursiveSetAlpha(SceneObject, alpha);

    /// <summary>Fades everything below an object. A variation fades in all its materials, shown or not.</summary>
    public void RecursiveSetAlpha(SceneObject parent, float alpha)
    {
        alpha = MathF.Min(alpha, MaxAlpha);
        for (var i = 0; i < parent.Children.Count; i++)
        {
            var child = parent.Children[i];
            if (child.Get<OrientationScript>() is { } orientation)
            {
                Fade(orientation.DefaultMaterial, alpha);
                Fade(orientation.GrayscaleMaterial, alpha);
                Fade(orientation.ColorMaterial, alpha);
            }
            else
            {
                Fade(OwnMaterialOf(child), alpha);
            }

            RecursiveSetAlpha(child, alpha);
        }
    }

    /// <summary>Tints every variation and what hangs below it.</summary>
    public void SetColor(Color color)
    {
        foreach (var variation in Variations)
            Tint(variation, color);
    }

    /// <summary>Tints everything below an object.</summary>
    public void RecursiveSetcolor(SceneObject parent, Color color)
    {
        foreach (var child in parent.Children)
            Tint(child, color);
    }

    /// <summary>Switches every renderer below an object on or off.</summary>
    public void RecuriveSetVisiblity(SceneObject parent, bool visible)
    {
        foreach (var child in parent.Children)
        {
            child.Get<Renderer>()?.IsEnabled = visible;
            RecuriveSetVisiblity(child, visible);
        }
    }

    /// <summary>Greys a character out, as when it has no action left.</summary>
    public void SetGrayscaleShader(float amount)
    {
        if (!GameHardwareSettingsDedicated.Instance.GrayscaleShader)
            return;

        GrayscaleValue = amount;
        foreach (var orientation in OnVariations<OrientationScript>().Where(IsSkeletal))
            ShowEffect(orientation, orientation.GrayscaleMaterial, amount, color: null);
    }

    /// <summary>Blends the object towards a flat colour.</summary>
    public void SetColorShader(float amount, Color color)
    {
        if (!GameHardwareSettingsDedicated.Instance.GrayscaleShader)
            return;

        foreach (var orientation in OnVariations<OrientationScript>())
            ShowEffect(orientation, orientation.ColorMaterial, amount, color);
    }

    /// <summary>Gives a character its normal look back.</summary>
    public void SetDefaultShader()
    {
        foreach (var orientation in OnVariations<OrientationScript>().Where(IsSkeletal))
        {
            if (orientation is { GrayscaleMaterial: not null, DefaultMaterial: { } normal })
                orientation.Get<MeshRenderer>()?.Material = normal;
        }
    }

    private static bool IsSkeletal(OrientationScript orientation) =>
        orientation.Get<SkeletonAnimation>() is not null;

    // A renderer without a material draws nothing, and must not be handed one here.
    private static Material? OwnMaterialOf(SceneObject part) =>
        part.Get<Renderer>() is { SharedMaterial: not null } renderer ? renderer.Material : null;

    private static void Fade(Material? material, float alpha) => material?.Alpha = alpha;

    private void PrepareMaterials()
    {
        var showsEffects = Get<MapObjectDataScript>()
            is { Type: not (MapObjectType.Decoration or MapObjectType.Floor) };

        foreach (var orientation in OnVariations<OrientationScript>())
        {
            if (orientation.Get<MeshRenderer>() is not { } renderer)
                continue;

            orientation.DefaultMaterial ??= OwnMaterialOf(renderer.SceneObject);
            if (showsEffects)
                orientation.BuildGrayscaleMaterial();
        }
    }

    /// <summary>Puts an effect material on a variation, in a given colour or else that of its normal look.</summary>
    private void ShowEffect(OrientationScript orientation, Material? effect, float amount, Color? color)
    {
        if (effect is null || orientation.Get<MeshRenderer>() is not { } renderer)
            return;

        orientation.DefaultMaterial ??= renderer.Material;
        renderer.Material = effect;
        effect.SetFloat(Shader.EffectAmount, amount);
        effect.Color = WithinMaxAlpha(color ?? orientation.DefaultMaterial.Color);
    }

    private void Tint(SceneObject target, Color color)
    {
        OwnMaterialOf(target)?.Color = WithinMaxAlpha(color);
        RecursiveSetcolor(target, color);
    }

    private Color WithinMaxAlpha(Color color) => color with { A = MathF.Min(color.A, MaxAlpha) };
}
