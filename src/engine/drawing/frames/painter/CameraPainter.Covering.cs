using System.Runtime.InteropServices;

namespace Ravenmoor.Engine;

/// <summary>
/// Leaves out what opaque figures will cover: a software rasteriser pays for every pixel that it fills, and a backdrop
/// under a floor, or the sky behind a street, would fill the screen again for nothing.
/// </summary>
internal sealed partial class CameraPainter
{
    /// <summary>Smaller pictures are drawn whole: cutting them would save little.</summary>
    private const float SmallestCutArea = 4 * CoverGrid.BlockSize * CoverGrid.BlockSize;

    private readonly CoverGrid cover = new();
    private readonly ValueList<DrawVertex> pieces = new();

    /// <summary>What decided the last cuts, from the front to the back, and the corners of the figures that hide whole.</summary>
    private ValueList<CoverInput> inputs = new(), lastInputs = new();
    private List<Vector2> hidingCorners = [], lastHidingCorners = [];

    /// <summary>The last cuts, one for each figure that could be cut, from the front to the back.</summary>
    private readonly List<Range?> cuts = [];
    private Vector2 lastTarget;
    private int lastInterfaceVersion = -1;

    /// <summary>
    /// Goes from the front to the back, noting where opaque figures cover the target, and cuts each large upright
    /// picture behind them down to the blocks that they leave uncovered. A still scene is cut as in the frame before.
    /// </summary>
    /// <param name="inFront">What will cover the whole camera's picture, if anything.</param>
    private void LeaveOutCovered(Vector2 target, InterfaceCover? inFront)
    {
        NoteInputs();
        var interfaceVersion = inFront?.Version ?? -1;
        if (target == lastTarget && interfaceVersion == lastInterfaceVersion && IsAsBefore())
            ReuseCuts();
        else
        {
            (inputs, lastInputs, hidingCorners, lastHidingCorners) =
                (lastInputs, inputs, lastHidingCorners, hidingCorners);
            (lastTarget, lastInterfaceVersion) = (target, interfaceVersion);
            Cut(target, inFront?.Grid);
        }
        if (inFront is not null)
            LeaveOutWhollyCovered(target, inFront.Grid);
    }

    /// <summary>Leaves out every other figure that lies wholly under the interface.</summary>
    private void LeaveOutWhollyCovered(Vector2 target, CoverGrid inFront)
    {
        var shown = new Box(Vector2.Zero, target);
        foreach (ref var figure in figures.AsSpan())
        {
            if (figure is { Pieces: null, IsSolid: false, Outline: null }
                && inFront.IsCoveredThroughout(figure.Area.Intersect(shown)))
                figure.Pieces = 0..0;
        }
    }

    /// <summary>Notes what of each figure the cuts depend on, from the front to the back.</summary>
    private void NoteInputs()
    {
        inputs.Clear();
        hidingCorners.Clear();
        for (int i = figures.Count - 1; i >= 0; i--)
        {
            ref var figure = ref figures.AsSpan()[i];
            figure.IsQuad = !figure.IsSolid && figure.Outline is null
                && UprightQuad.TryRead(CornersOf(figure), figure.Triangles, figure.Area, out figure.Quad);
            bool isCuttable = figure.IsQuad && figure.Area.Width * figure.Area.Height >= SmallestCutArea;
            var alphas = figure is { Hides: Coverage.WhereOpaque, IsQuad: true }
                ? figure.State.Texture.AlphasOrReadLater()
                : null;
            if (!isCuttable && figure.Hides == Coverage.None)
                continue;

            // The picture of a figure that only is cut does not matter: an animation may swap it.
            var hiding = figure.Hides == Coverage.WhereOpaque ? figure.State.Texture : null;
            inputs.Add(new(figure.Hides, isCuttable, figure.Quad, hiding, alphas));
            if (figure.Hides == Coverage.Whole)
            {
                foreach (var corner in CornersOf(figure))
                    hidingCorners.Add(corner.Position);
            }
        }
    }

    private bool IsAsBefore() =>
        inputs.AsSpan().SequenceEqual(lastInputs.AsSpan())
        && CollectionsMarshal.AsSpan(hidingCorners).SequenceEqual(CollectionsMarshal.AsSpan(lastHidingCorners));

    private void ReuseCuts()
    {
        int next = 0;
        for (int i = figures.Count - 1; i >= 0; i--)
        {
            ref var figure = ref figures.AsSpan()[i];
            if (figure.IsQuad && figure.Area.Width * figure.Area.Height >= SmallestCutArea)
                figure.Pieces = cuts[next++];
        }
    }

    private void Cut(Vector2 target, CoverGrid? inFront)
    {
        if (inFront is null)
            cover.Clear(target);
        else
            cover.CopyFrom(inFront);
        pieces.Clear();
        cuts.Clear();
        var shown = new Box(Vector2.Zero, target);
        for (int i = figures.Count - 1; i >= 0; i--)
        {
            ref var figure = ref figures.AsSpan()[i];
            if (figure.IsQuad && figure.Area.Width * figure.Area.Height >= SmallestCutArea)
            {
                figure.Pieces = cover.IsEmpty ? null : CutUncovered(figure.Quad, figure.Area.Intersect(shown));
                cuts.Add(figure.Pieces);
            }
            if (figure.Hides == Coverage.Whole)
                cover.Fill(CornersOf(figure), figure.Triangles);
            else if (figure is { Hides: Coverage.WhereOpaque, IsQuad: true }
                && figure.State.Texture.AlphasOrReadLater() is { } alphas)
                cover.Fill(figure.Quad, figure.State.Texture, alphas);
        }
    }

    /// <summary>The blocks of a rectangle that nothing covers, each row's neighbours as one, or null for the whole.</summary>
    private Range? CutUncovered(in UprightQuad quad, Box shown)
    {
        int first = pieces.Count;
        bool isAnyCovered = false;
        int lastColumn = Math.Min((int)MathF.Ceiling(shown.Max.X / CoverGrid.BlockSize), cover.BlockColumns) - 1;
        int lastRow = Math.Min((int)MathF.Ceiling(shown.Max.Y / CoverGrid.BlockSize), cover.BlockRows) - 1;
        for (int row = (int)(shown.Y / CoverGrid.BlockSize); row <= lastRow; row++)
        {
            float bottom = MathF.Max(row * CoverGrid.BlockSize, shown.Y);
            float top = MathF.Min((row + 1) * CoverGrid.BlockSize, shown.Max.Y);
            for (int column = (int)(shown.X / CoverGrid.BlockSize); column <= lastColumn; column++)
            {
                if (cover.IsCovered(column, row))
                {
                    isAnyCovered = true;
                    continue;
                }

                int end = column;
                while (end < lastColumn && !cover.IsCovered(end + 1, row))
                    end++;
                float left = MathF.Max(column * CoverGrid.BlockSize, shown.X);
                float right = MathF.Min((end + 1) * CoverGrid.BlockSize, shown.Max.X);
                pieces.AddRange(
                    quad.CornerAt(left, bottom), quad.CornerAt(left, top), quad.CornerAt(right, top),
                    quad.CornerAt(right, bottom));
                column = end;
            }
        }
        if (isAnyCovered)
            return first..pieces.Count;

        pieces.SetCount(first);
        return null;
    }

}

/// <summary>What of a figure decides how it, or one behind it, is cut.</summary>
internal readonly record struct CoverInput(
    Coverage Hides, bool IsCuttable, UprightQuad Quad, Texture? Texture, AlphaMask? Alphas);
