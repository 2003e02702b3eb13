using System.Runtime.InteropServices;

namespace Ravenmoor.Desktop;

/// <summary>
/// The first batches of a frame's screen pass, kept as a picture for as long as they stay the same: a still backdrop,
/// such as a room's floor or the village's sky and hills, is then one copy, where a software rasteriser would filter
/// and blend each of its layers again. The copy is made without filtering or blending, so it gives the very pixels
/// that drawing gave.
/// </summary>
internal sealed class StillBackdrop
{
    /// <summary>How many frames the first batches must stay the same before a picture is made of them.</summary>
    private const int FramesBeforeMaking = 8;

    /// <summary>How many frames a longer run of batches must stay the same before the picture is made anew to hold it.</summary>
    private const int FramesBeforeGrowing = 30;

    /// <summary>
    /// How many screens the batches must fill between them, overlaps counted, before copying them beats drawing them.
    /// </summary>
    private const float LeastScreensFilled = 0.5f;

    private Record last = new(), now = new();
    private readonly Record kept = new();
    private (int Width, int Height) keptSize;

    /// <summary>The fewest batches that have stayed the same in every frame since the picture was last made.</summary>
    private int leastSameSinceKept = int.MaxValue;
    private int framesSinceKept;

    /// <summary>How many of the pass's first batches the picture holds; none if there is no picture to copy.</summary>
    public int Count => kept.Count;

    /// <summary>
    /// Compares the pass with the frames before, and decides how many of its first batches the picture is to hold.
    /// </summary>
    /// <returns>Whether the picture must be drawn anew, from that many batches, before it is copied.</returns>
    public bool Plan(DrawList list, in DrawPass pass, (int Width, int Height) size)
    {
        (last, now) = (now, last);
        now.Take(list, pass);
        var stillKept = kept.Count > 0 && size == keptSize ? now.SameAs(kept) : 0;
        leastSameSinceKept = Math.Min(leastSameSinceKept, now.SameAs(last));
        framesSinceKept++;

        int count;
        if (kept.Count > 0 && stillKept == kept.Count)
        {
            if (framesSinceKept < FramesBeforeGrowing || leastSameSinceKept <= kept.Count)
                return false;
            count = leastSameSinceKept;
        }
        else if (kept.Count > 0)
        {
            // What changed, such as a flame, is likely to change again: it stays out until it has long been still.
            count = Math.Min(leastSameSinceKept, stillKept);
        }
        else if (framesSinceKept >= FramesBeforeMaking)
            count = leastSameSinceKept;
        else
            return false;

        if (!IsWorthCopying(list, pass, count, size))
            count = 0;
        kept.CopyFirst(now, count);
        (keptSize, leastSameSinceKept, framesSinceKept) = (size, int.MaxValue, 0);
        return count > 0;
    }

    /// <summary>
    /// Where the pass last planned differs from the one before it: the rest of the screen may stay as it was.
    /// </summary>
    /// <returns>Whether the changes are so few that drawing them alone is worth it; with none, nothing need be drawn.</returns>
    public bool FindChanges(ChangedAreas changes, (int Width, int Height) size)
    {
        now.FindChanges(last, changes, size);
        return changes.Gather(size.Width, size.Height);
    }

    /// <summary>Whether a batch of the pass last planned reaches into the area.</summary>
    public bool Reaches(int batch, PixelArea area) => now.BoundsOf(batch).Overlaps(area);

    /// <summary>Forgets the picture and the frames before, as when the batches are drawn one by one to be timed.</summary>
    public void Forget()
    {
        kept.CopyFirst(now, 0);
        now.Clear();
        last.Clear();
    }

    private static bool IsWorthCopying(DrawList list, in DrawPass pass, int count, (int Width, int Height) size)
    {
        if (count == 0)
            return false;

        var filled = 0.0;
        var vertices = list.Vertices;
        foreach (ref readonly var batch in list.Batches.Slice(pass.FirstBatch, count))
        {
            var indices = list.Indices.Slice(batch.FirstIndex, batch.IndexCount);
            for (var i = 0; i + 2 < indices.Length; i += 3)
            {
                var origin = vertices[indices[i]].Position;
                filled += Math.Abs(Vector2.Cross(
                    vertices[indices[i + 1]].Position - origin, vertices[indices[i + 2]].Position - origin)) / 2;
            }
        }
        return filled >= LeastScreensFilled * size.Width * size.Height;
    }

    /// <summary>What a pass's batches drew: each one's state and the corners of its triangles, in order.</summary>
    private sealed class Record
    {
        private readonly List<DrawState> states = [];
        private readonly List<int> ends = [];
        private readonly List<DrawVertex> corners = [];
        private readonly List<PixelArea> bounds = [];

        public int Count => states.Count;

        public void Clear()
        {
            states.Clear();
            ends.Clear();
            corners.Clear();
            bounds.Clear();
        }

        public PixelArea BoundsOf(int batch) => bounds[batch];

        /// <summary>
        /// Pairs the batches of the two records that are the same, in order, and adds the bounds of every other batch
        /// of either. A pixel outside those bounds is reached by the paired batches alone, in the same order, so it
        /// comes out as it did. A moving bird that takes another picture may split a batch in two, or join two, so
        /// the records need not have as many batches.
        /// </summary>
        public void FindChanges(Record before, ChangedAreas changes, (int Width, int Height) size)
        {
            changes.Clear();
            var (mine, theirs) = (0, 0);
            while (mine < Count || theirs < before.Count)
            {
                var (nextMine, nextTheirs, isPair) = NextPair(before, mine, theirs);
                for (; mine < nextMine; mine++)
                    changes.Add(bounds[mine], size.Width, size.Height);
                for (; theirs < nextTheirs; theirs++)
                    changes.Add(before.bounds[theirs], size.Width, size.Height);
                if (isPair)
                    (mine, theirs) = (mine + 1, theirs + 1);
            }
        }

        /// <summary>
        /// The nearest pair of same batches from these places on, looking a few batches ahead in each record; if there
        /// is none so near, the two batches here count as changed, and the search goes on after them.
        /// </summary>
        private (int Mine, int Theirs, bool IsPair) NextPair(Record before, int mine, int theirs)
        {
            const int lookAhead = 8;
            for (var distance = 0; distance <= 2 * lookAhead; distance++)
            {
                for (var ahead = Math.Max(0, distance - lookAhead); ahead <= Math.Min(distance, lookAhead); ahead++)
                {
                    var (i, j) = (mine + ahead, theirs + distance - ahead);
                    if (i < Count && j < before.Count && IsSame(i, before, j))
                        return (i, j, true);
                }
            }
            return (Math.Min(mine + 1, Count), Math.Min(theirs + 1, before.Count), false);
        }

        private bool IsSame(int batch, Record other, int theirs) =>
            states[batch] == other.states[theirs] && !IsRendered(states[batch])
            && LengthOf(batch) == other.LengthOf(theirs) && AreSameCorners(other, batch, theirs);

        public void Take(DrawList list, in DrawPass pass)
        {
            Clear();
            var vertices = list.Vertices;
            foreach (ref readonly var batch in list.Batches.Slice(pass.FirstBatch, pass.BatchCount))
            {
                states.Add(batch.State);
                var area = PixelArea.None;
                foreach (var index in list.Indices.Slice(batch.FirstIndex, batch.IndexCount))
                {
                    corners.Add(vertices[index]);
                    area = area.Around(vertices[index].Position);
                }
                ends.Add(corners.Count);
                bounds.Add(area);
            }
        }

        /// <summary>
        /// How many first batches the two records share. One that reads a render texture is never the same, since what
        /// was drawn into that may have changed.
        /// </summary>
        public int SameAs(Record other)
        {
            var count = Math.Min(Count, other.Count);
            for (var i = 0; i < count; i++)
            {
                if (states[i] != other.states[i] || ends[i] != other.ends[i] || IsRendered(states[i])
                    || !AreSameCorners(other, i, i))
                    return i;
            }
            return count;
        }

        private static bool IsRendered(in DrawState state) =>
            state.Texture is RenderTexture || state.Mask?.Shape.Texture is RenderTexture;

        /// <summary>Copies the other's first batches, and makes room for all of them, so that growing costs nothing.</summary>
        public void CopyFirst(Record other, int count)
        {
            Clear();
            states.EnsureCapacity(other.states.Capacity);
            ends.EnsureCapacity(other.ends.Capacity);
            corners.EnsureCapacity(other.corners.Capacity);
            states.AddRange(CollectionsMarshal.AsSpan(other.states)[..count]);
            ends.AddRange(CollectionsMarshal.AsSpan(other.ends)[..count]);
            corners.AddRange(CollectionsMarshal.AsSpan(other.corners)[..(count == 0 ? 0 : ends[^1])]);
            bounds.EnsureCapacity(other.bounds.Capacity);
            bounds.AddRange(CollectionsMarshal.AsSpan(other.bounds)[..count]);
        }

        private int StartOf(int batch) => batch == 0 ? 0 : ends[batch - 1];

        private int LengthOf(int batch) => ends[batch] - StartOf(batch);

        private bool AreSameCorners(Record other, int batch, int theirs)
        {
            var mine = CollectionsMarshal.AsSpan(corners)[StartOf(batch)..ends[batch]];
            var others = CollectionsMarshal.AsSpan(other.corners)[other.StartOf(theirs)..other.ends[theirs]];
            return MemoryMarshal.AsBytes(mine).SequenceEqual(MemoryMarshal.AsBytes(others));
        }
    }
}
