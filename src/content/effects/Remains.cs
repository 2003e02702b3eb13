using static RavenmoorSilverlight.WorldObjectFacingOrientationId;

namespace Ravenmoor.Content;

/// <summary>The skeletons that take the place of the dead, fall apart and stay as heaps of bones.</summary>
internal static class Remains
{
    public static void Register()
    {
        foreach (var kin in Enum.GetValues<Kin>())
            Bones(NameOf(kin), $"{kin}Remains", bodyCentre: HeightOf(kin) / 2);
    }

    /// <summary>The template's name in the effects folder.</summary>
    public static string NameOf(Kin kin) => kin == Kin.Human ? "Skeleton Death" : $"{kin}SkeletonDeath";

    /// <summary>The height of the unit that they fit. For any other they are scaled, to land on the floor.</summary>
    public static float HeightOf(Kin kin) => kin switch
    {
        Kin.Goblin => 1.5f,
        Kin.Orc => 2.2f,
        _ => 2.1f,
    };

    // Remains appear at the centre of the body, while their rigs stand on the origin like any other.
    private static void Bones(string name, string rig, float bodyCentre) => Effects.Effect(name, root =>
    {
        // Always the front, since a heap is only known for bones by the face of its skull.
        var skeleton = Assets.Rig(rig + "/Front");
        SceneObject[] looks =
        [
            Look(BottomLeft).Mirrored(),
            Look(BottomRight),
            Look(TopRight),
            Look(TopLeft).Mirrored(),
        ];
        looks[0].IsActive = true;
        root.Add(new WorldObjectScript
        {
            Id = ResourcePaths.Effects + name,
            Layer = MapLayerId.GroundDebris,
            IgnoreGameCollision = true,
            Variations = looks,
            Active = looks[0],
            StandAnimSpeed = 1,
        });

        SceneObject Look(WorldObjectFacingOrientationId facing)
        {
            var look = root.AddChild(facing.ToString(), isActive: false).At(0, -bodyCentre);
            look.Add(new OrientationScript { FacingDirection = facing });
            if (skeleton is not null)
                look.Add(new SkeletonAnimation { Data = skeleton }).Play("collapse");

            // Whoever steps on the heap is drawn over it.
            look.Add(new MeshRenderer
            {
                SharedMaterial = new Material(skeleton?.Texture),
                SortingLayer = SortingLayer.FloorOverlay,
                SortingOrder = 1,
            });
            return look;
        }
    });
}
