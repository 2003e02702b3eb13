/*
 * Registers three missiles as templates under public paths. Each gets a travel script with its
 * speed and launch sound, and four looks among which ManageObjectFacingDirection chooses. The
 * looks share one picture, tilted by the slope of the grid and mirrored for flight to the left.
 */
namespace Ravenmoor.Content;

/// <summary>The things that are shot and thrown, by their template paths. Each is drawn flying to the right.</summary>
public static class Projectiles
{
    public const string Arrow = "Prefabs/Projectiles/Arrow";
    public const string MagicBolt = "Prefabs/Projectiles/MagicBolt";
    public const string ThrownAxe = "Prefabs/Projectiles/ThrownAxe";

    /// <summary>The angle of the grid's lines on the screen, in degrees.</summary>
    private const float Slope = 26.57f;

    /// <summary>
    /// Negative turns clockwise, as a positive angle climbs, so an axe flying right rolls forward.
    /// </summary>
    private const float AxeSpin = -1300;

    internal static void Register()
    {
        Projectile(Arrow, speed: 15, sound: "ArrowShot", look => look.AddStill("Arrow"));
        Projectile(MagicBolt, speed: 10, sound: "MagicBolt", look => look.AddLoop("MagicBolt", seconds: 0.3f));
        Projectile(ThrownAxe, speed: 9, sound: "AxeThrow", look => look.AddStill("ThrownAxe")
            .Add(new RotationAnimationScript { RotationAngle = new Vector3(0, 0, AxeSpin) }));
    }

    private static void Projectile(string path, float speed, string sound, Action<SceneObject> dress) =>
        ResourceLibrary.RegisterTemplate(path, root =>
        {
            root.Add(new ProjectilePrefabScript { TravelSpeed = speed, ProjectileLaunchAudio = Assets.Sound(sound) });
            var facings = root.Add(new ManageObjectFacingDirection
            {
                TopLeft = Look("Top Left", Slope).Mirrored(),
                TopRight = Look("Top Right", Slope),
                BottomLeft = Look("Bottom Left", -Slope).Mirrored(),
                BottomRight = Look("Bottom Right", -Slope),
            });
            facings.SetDirection(WorldObjectFacingOrientationId.BottomRight);

            SceneObject Look(string name, float climb)
            {
                var look = root.AddChild(name);
                // Separate levels keep the turns apart. The mirror acts on the look around the
                // tilted body, so a climb of 26.57 degrees to the right becomes the same climb to
                // the left. The axe spins on a child of the body, which leaves the tilt alone.
                var body = look.AddChild("Body");
                body.LocalAngles = new Vector3(0, 0, climb);
                dress(body);
                return look;
            }
        });
}
