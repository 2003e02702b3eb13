/*
 * Checks what a cloned object tree copies, what it shares and what it leaves behind. Each test
 * fills private components such as Holder or Ledger with one kind of value, clones the object that
 * carries them and compares both sides, often after changing the clone. References inside the tree
 * must lead to the clone's own objects, while references to outside objects and shared resources
 * stay as they are. Templates are covered too, as dormant trees that come to life only through a
 * clone.
 */
namespace Ravenmoor.Engine.Tests;

public sealed class CloningTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void InnerReferencesFollowTheCloneAndOuterOnesStay()
    {
        var outside = new SceneObject();
        var source = new SceneObject().Add<Holder>();
        // The child is inactive so that the test also shows that the clone takes over an object's
        // own active flag.
        var child = source.SceneObject.AddChild("child", isActive: false);
        source.Links = [new Link { Target = child }, new Link { Target = outside }];
        source.Names[child] = "inner";
        source.Text = new TextResource("shared");
        // The callback is bound to the source's method. Invoking the clone's list must raise the
        // clone's gold to 5 and leave the source at 0, so the target has to be moved along with
        // the tree.
        source.OnUse.Add(Callback.To(source.Gain, 5));

        var clone = source.SceneObject.Clone().Require<Holder>();
        clone.OnUse.Invoke();

        var clonedChild = clone.SceneObject.Children[0];
        Assert.False(clonedChild.IsActive);
        Assert.Equal([clonedChild, outside], clone.Links.Select(link => link.Target));
        Assert.Same(child, source.Links[0].Target);
        // A dictionary key is a reference as well: the entry must be found under the cloned child,
        // not under the source's.
        Assert.Equal("inner", clone.Names[clonedChild]);
        Assert.Same(source.Text, clone.Text);
        Assert.Equal((0, 5), (source.Gold, clone.Gold));
    }

    [Fact]
    public void PrivateValuesAreCopiedWhileModelsAndDelegatesAreDropped()
    {
        // Model is excluded by the attribute on its type and Changed by being a delegate. Neither
        // field has an initializer, so both are null in the clone.
        var source = new SceneObject().Add(new Holder { Model = new Model(), Changed = () => { } });
        source.Gain(3);

        var clone = source.SceneObject.Clone().Require<Holder>();

        Assert.Equal(3, clone.Gold);
        Assert.Null(clone.Model);
        Assert.Null(clone.Changed);
    }

    [Fact]
    public void TemplatesStayDormantAndMayReferToEachOther()
    {
        foreach (var (name, other) in new[] { ("Hen", "Egg"), ("Egg", "Hen") })
        {
            // Hen's builder asks for Egg, whose builder asks for Hen while that is still being
            // built. The library must hand out the unfinished object, or the two would build each
            // other without end.
            ResourceLibrary.RegisterTemplate($"Yard/{name}", root =>
            {
                root.Add<Probe>();
                root.Add<Holder>().Links = [new Link { Target = ResourceLibrary.LoadTemplate($"yard/{other}") }];
            });
        }

        // The paths are written in differing case on purpose, as lookups ignore it.
        var hen = ResourceLibrary.Require<SceneObject>("YARD/hen");
        host.Step();

        var egg = hen.Require<Holder>().Links[0].Target!;
        Assert.Same(hen, egg.Require<Holder>().Links[0].Target);
        Assert.Empty(hen.Require<Probe>().Journal);
        // Only the clone gets callbacks. There is no start entry because no frame has run since it
        // was made.
        Assert.Equal(["Hen restored", "Hen created", "Hen enabled"], hen.Clone().Require<Probe>().Journal);
        // Egg comes first although Hen was registered first, so the folder is not listed in order
        // of registration.
        Assert.Equal([egg, hen], ResourceLibrary.LoadFolder<SceneObject>("Yard/"));
        Assert.Null(ResourceLibrary.Load<TextResource>("Yard/Hen"));
    }

    [Fact]
    public void ACloneOwnsDeepCopiesAndKeepsUnsetOptionalsUnset()
    {
        var source = new SceneObject().Add(new Ledger
        {
            Entries = [new Entry { Amount = 1, Marks = [2] }],
            Nested = new Entry { Amount = 4 },
            Limit = null,
            Bonus = 0.5f,
        });

        var clone = source.SceneObject.Clone().Require<Ledger>();
        // Each change goes to a different depth: an array element, a list inside that element and
        // a plain nested object. A shallow copy at any of them would show up in the source.
        clone.Entries[0].Amount = 10;
        clone.Entries[0].Marks.Add(3);
        clone.Nested.Amount = 40;

        Assert.Equal((1, "2", 4), (source.Entries[0].Amount, string.Join(',', source.Entries[0].Marks), source.Nested.Amount));
        Assert.Equal((null, 0.5f), (clone.Limit, clone.Bonus));
    }

    [Fact]
    public void ATintedMaterialAndARunTimeMeshAreCopiedWhileASharedMaterialStaysShared()
    {
        var shared = new Material();
        var source = new SceneObject();
        source.Add(new MeshFilter { Mesh = Mesh.Quad(Vector2.Zero, Vector2.One) });
        // Reading Material gives the renderer a material of its own, so the tint belongs to this
        // object and must be copied with it.
        source.Add<MeshRenderer>().Material.Color = Color.Red;
        source.AddChild("plain").Add<MeshRenderer>().SharedMaterial = shared;

        var clone = source.Clone();
        var (tinted, plain) = (clone.Require<MeshRenderer>(), clone.Children[0].Require<MeshRenderer>());
        tinted.Material.Color = Color.Green;

        Assert.Equal(Color.Red, source.Require<MeshRenderer>().Material.Color);
        Assert.NotSame(source.Require<MeshFilter>().Mesh, clone.Require<MeshFilter>().Mesh);
        Assert.Same(shared, plain.SharedMaterial);
        // Reading Material on the plain renderer yields its own copy, which is why the shared one
        // is compared beforehand.
        Assert.NotSame(shared, plain.Material);
    }

    [Fact]
    public void ACallbackRefusesAClosure()
    {
        var count = 0;
        // The lambda captures a local, so its target is a closure object and not a component that
        // a clone could replace with its own.
        Assert.Throws<ArgumentException>(() => Callback.To(() => count++));
    }

    [NotCloned]
    private sealed class Model;

    private sealed class Link
    {
        public SceneObject? Target;
    }

    private sealed class Entry
    {
        public int Amount;
        public List<int> Marks = [];
    }

    private sealed class Ledger : Component
    {
        public Entry[] Entries = [];
        public Entry Nested = new();
        public int? Limit;
        public float? Bonus;
    }

    private sealed class Holder : Component
    {
        public readonly CallbackList OnUse = [];
        public readonly Dictionary<SceneObject, string> Names = [];
        public List<Link> Links = [];
        public TextResource? Text;
        public Model? Model;
        public Action? Changed;

        /// <summary>
        /// The private setter makes this a value that only a copy of the component's hidden state
        /// can carry over.
        /// </summary>
        public int Gold { get; private set; }

        public void Gain(int gold) => Gold += gold;
    }
}
