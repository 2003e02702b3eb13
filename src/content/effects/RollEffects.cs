/*
 * Registers six medallions built by one method, Roll, which hands an animated icon and a red cross
 * to a RollAttributeEffect. Five of them differ just in their picture, while the artifact's one
 * adds a glow and is marked a success beforehand. The cross and the glow are children of the icon,
 * so they move and scale with it.
 */
using static Ravenmoor.Content.EffectParts;
using static Ravenmoor.Content.Effects;

namespace Ravenmoor.Content;

/// <summary>The medallions that pop up over a unit's head to show how a test went.</summary>
internal static class RollEffects
{
    private const float Seconds = 1.5f;
    private const float PowerIconSize = 0.72f;

    /// <summary>
    /// Shared by the icon and the artifact's glow, so that they appear and vanish together: in by
    /// 0.15 seconds, out from 1.2 to 1.5.
    /// </summary>
    private static readonly KeyframeTrack Fade =
        Track(KeyframeProperty.Alpha, (0, 0), (0.15f, 1), (1.2f, 1), (Seconds, 0));

    public static void Register()
    {
        Effect("FearAttributeTest", root => Roll(root, "RollFear"));
        Effect("SanityAttributeTest", root => Roll(root, "RollSanity"));
        Effect("PerceptionAttributeTest", root => Roll(root, "RollPerception"));
        Effect("CheatDeathTest", root => Roll(root, "RollCheatDeath"));
        Effect("SkullOfFate", root => Roll(root, "RollFate"));
        Effect("ArtifactEnabledEffect", ArtifactEnabled);
    }

    private static RollAttributeEffect Roll(SceneObject root, string picture)
    {
        var icon = root.AddStill(picture, SortingLayer.Overhead).Animate(
            Seconds,
            Fade,
            Track(KeyframeProperty.Scale, (0, 0.3f), (0.18f, 1.15f), (0.3f, 1)),
            Track(KeyframeProperty.Y, (0, -0.4f), (0.2f, 0), (1.1f, 0.05f), (Seconds, 0.35f)));

        // The cross waits a moment, so that the icon can be read, and is then stamped on.
        var cross = icon.AddStill("RollCross", SortingLayer.Overhead).Animate(
            Seconds, Track(KeyframeProperty.Scale, (0.35f, 0), (0.36f, 1.9f), (0.48f, 0.92f), (0.56f, 1)));
        // Its animation plays whenever it is switched on, so it has to start switched off, or a
        // passed test would show the cross too.
        cross.IsActive = false;

        return root.Add(new RollAttributeEffect
        {
            AttachToId = EffectBase.AttachmentId.RollAttribute,
            AttributeIcon = icon,
            RedXIcon = cross,
            XAppearsSound = Assets.Sound("RollCrossed"),
            NoXSound = Assets.Sound("RollShown"),
        });
    }

    private static void ArtifactEnabled(SceneObject root)
    {
        var roll = Roll(root, "RollArtifact");
        var power = roll.AttributeIcon.AddStill("Flare", SortingLayer.Overhead).Animate(Seconds, Fade);
        // Replaces the mesh that the picture came with, so the glow measures 0.72 in the icon's
        // own scale, whatever the picture's size.
        power.Require<MeshFilter>().Mesh = Mesh.Quad(PowerIconSize, PowerIconSize);
        roll.PowerIcon = power.Require<MeshRenderer>();
        roll.IsSuccess = true;
    }
}
