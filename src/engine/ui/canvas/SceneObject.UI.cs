using Ravenmoor.Engine.UI;

namespace Ravenmoor.Engine;

// Toolkit components that are needed in every frame enter themselves here: a control has too many components to scan.
public sealed partial class SceneObject
{
    internal Graphic? LiveGraphic { get; set; }

    internal Mask? LiveMask { get; set; }

    internal Arrangement? LiveArrangement { get; set; }
}
