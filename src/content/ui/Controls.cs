namespace Ravenmoor.Content;

/// <summary>
/// The builders from which every screen is made. Each <c>Add…</c> makes a child at its parent's centre and returns
/// it. Only panels, backdrops, buttons, slots, inputs and whatever has a pointer binding catch the pointer.
/// </summary>
public static partial class Controls
{
    /// <summary>A canvas that fills the screen, laid out for the given height.</summary>
    /// <param name="minimumWidth">On a screen too narrow to show this many units, everything shrinks.</param>
    public static SceneObject NewCanvas(
        string name, float height = Theme.HudHeight, float minimumWidth = 0, int sortOrder = 0)
    {
        var root = new SceneObject(name).ScaledFor(height);
        var size = new Vector2(height * 16 / 9, height);
        root.Add(new Canvas { ReferenceResolution = size, MinimumWidth = minimumWidth, SortOrder = sortOrder });
        root.Rect.Size = size;
        return root;
    }

    extension(SceneObject parent)
    {
        /// <summary>An invisible control that groups others. It fills its parent until it is placed.</summary>
        public SceneObject AddContainer(string name) => UIControlLibrary.CreateContainer(parent, name).Fill();

        /// <summary>Lines its child controls up from the left.</summary>
        public SceneObject AddRow(string name, float gap = Theme.Gap)
        {
            var row = UIControlLibrary.CreateHorizontalLayout(parent, name).Fill();
            row.Require<UIHorizontalLayout>().DefaultState.DistanceBetween.Value = gap;
            return row;
        }

        /// <summary>Lines its child controls up from the top.</summary>
        public SceneObject AddColumn(string name, float gap = Theme.Gap)
        {
            var column = UIControlLibrary.CreateVerticalLayout(parent, name).Fill();
            column.Require<UIVerticalLayout>().DefaultState.DistanceBetween.Value = gap;
            return column;
        }

        /// <summary>Puts its child controls in rows. A pitch runs from one cell's corner to the next.</summary>
        public SceneObject AddGrid(string name, int columns, float pitchX, float pitchY)
        {
            var grid = UIControlLibrary.CreateGridLayout(parent, name).Fill();
            var state = grid.Require<UIGridLayout>().DefaultState;
            state.MaxStackItems.Value = columns;
            (state.XDistanceBetween.Value, state.YDistanceBetween.Value) = (pitchX, pitchY);
            return grid;
        }

        /// <summary>Clips its children to its rectangle.</summary>
        public SceneObject AddMask(string name) => UIControlLibrary.CreateMask(parent, name).Fill().AsDecoration();
    }

    extension(SceneObject control)
    {
        /// <summary>What the theme's sizes are multiplied by here.</summary>
        public float ThemeScale => control.Get<SkinScale>()?.Factor ?? control.Parent?.ThemeScale ?? 1;

        /// <summary>Has what is built below this object sized for a canvas of that height. Templates need it.</summary>
        public SceneObject ScaledFor(float canvasHeight) =>
            control.Add(new SkinScale { Factor = canvasHeight / Theme.HudHeight }).SceneObject;

        public SceneObject Named(string name)
        {
            control.Name = name;
            return control;
        }

        /// <summary>Starts a control hidden, or any other object inactive.</summary>
        public SceneObject Hidden()
        {
            control.Get<UIAppearence>()?.GetActiveState().Visibility.Value = UIVisibility.Hidden;
            control.IsActive = false;
            return control;
        }

        /// <summary>Makes the control's own graphic catch the pointer.</summary>
        public SceneObject Hittable()
        {
            control.Require<Graphic>().IsHitTarget = true;
            if (control.Get<UIInteractiveEvents>() is not null && control.Get<WheelRelay>() is null)
                control.Add<WheelRelay>();
            return control;
        }

        /// <summary>Lets the pointer pass through the control and all that lies within it.</summary>
        public SceneObject Unhittable()
        {
            if (control.Get<UIEvents>() is { } events)
                events.DefaultState.HitTest.Value = UIHitTestType.No;
            else
                control.Add(new HitGroup { IsHittable = false });
            return control;
        }

        // Not by the state's hit test, which would shut out the control's children as well.
        private SceneObject AsDecoration()
        {
            control.Require<Graphic>().IsHitTarget = false;
            return control;
        }

        private SceneObject ThemeSized(float width, float height) =>
            control.Sized(width * control.ThemeScale, height * control.ThemeScale);

        /// <summary>Aligns a new control as its parent's layout will, or it would be misplaced for a frame.</summary>
        private SceneObject AlignedForLayout()
        {
            // A plain walk, since every picture of a screen passes here and most parents have no layout at all.
            var (found, anchor) = (false, Anchor.TopLeft);
            var siblings = control.Parent?.Components ?? [];
            for (var index = 0; index < siblings.Count; index++)
            {
                if (siblings[index] is UIBaseStateOwner owner && LayoutAnchorOf(owner) is var own and not NoLayout
                    && (!found || own > anchor))
                    (found, anchor) = (true, own);
            }

            return found ? control.Place(anchor).Pivoted(Anchor.Center) : control;
        }
    }

    // Stands for "no layout" where a nullable anchor would do, but would cost a compile of its own at the first screen.
    private const Anchor NoLayout = (Anchor)(-1);

    private static Anchor LayoutAnchorOf(UIBaseStateOwner owner) => owner switch
    {
        UIHorizontalLayout => Anchor.Left,
        UIVerticalLayout => Anchor.Top,
        UIGridLayout => Anchor.TopLeft,
        _ => NoLayout,
    };
}
