/*
 * Checks that instantiating a template makes an independent copy. Fixture builds a template whose
 * Brain holds references to itself, to its child and to an object outside; the tests copy it and
 * look at where the copy's references lead. References inside the template must lead to the
 * matching part of the copy, while outside references stay as they are. The copy's fields have to
 * be in place before its Awake runs.
 */
using System.Numerics;
using Farscope.Engine.Hosting;
using Farscope.Engine.Scenes;

namespace Farscope.Engine.Tests.Scenes;

public class InstantiateTests
{
    /// <summary>
    /// Its fields cover the cases the copying has to handle: a plain value, references to an
    /// object, a transform and a component, a list, an array and private collections.
    /// </summary>
    private sealed class Brain : Behaviour
    {
        public int health = 1;
        public Transform? head;
        public Marker? headMarker;
        public SceneObject? self;
        public Transform? target;
        public List<Transform> parts = new();
        public Transform[] limbs = [];
        private readonly HashSet<string> seen = new();
        private readonly Dictionary<string, int> counts = new();
        public Transform? headAtAwake;
        public int healthAtAwake;
        public int awakes;

        public override void Awake()
        {
            awakes++;
            // Awake keeps what it found, so a test can tell whether the fields were filled in
            // before it ran or only afterwards.
            headAtAwake = head;
            healthAtAwake = health;
        }

        public void See(string what) { seen.Add(what); counts[what] = counts.GetValueOrDefault(what) + 1; }
        /// <summary>
        /// Each distinct word counts twice, once per collection, so a leak through either one makes
        /// this non-zero.
        /// </summary>
        public int Seen => seen.Count + counts.Count;
    }

    private sealed class Marker : Behaviour { }

    private static (SceneObject template, Brain brain, SceneObject outside) Fixture(EngineHost host)
    {
        // This object is not a child of the template, so a copy must go on pointing at it.
        var outside = new SceneObject("target");
        var template = SceneObject.CreateTemplate("Wolf");
        var head = new SceneObject("Head", template.transform);
        head.transform.localPosition = new Vector3(0, 1, 0.5f);
        var marker = head.AddComponent<Marker>();
        var brain = template.AddComponent<Brain>();
        brain.health = 7;
        brain.head = head.transform;
        brain.headMarker = marker;
        brain.self = template;
        brain.target = outside.transform;
        // The list mixes a child with the template's root, so both have to be replaced inside the
        // collection.
        brain.parts = [head.transform, template.transform];
        brain.limbs = [head.transform];
        return (template, brain, outside);
    }

    [Fact]
    public void A_copy_gets_the_fields_with_references_into_the_template_pointed_at_its_own_parts_before_awake()
    {
        var host = new EngineHost().Build("S", _ => { });
        var (template, original, outside) = Fixture(host);
        var copy = host.engine.Instantiate(template, new Vector3(10, 0, 0), Quaternion.Identity);
        var brain = copy.GetComponent<Brain>()!;
        var copyHead = copy.transform.Find("Head")!;

        Assert.Equal(7, brain.health);
        Assert.Same(copyHead, brain.head);
        Assert.Same(copyHead.sceneObject.GetComponent<Marker>(), brain.headMarker);
        Assert.Same(copy, brain.self);
        Assert.Same(outside.transform, brain.target);
        // The order of the elements is kept as well: head first, then root.
        Assert.Equal([copyHead, copy.transform], brain.parts);
        Assert.Equal([copyHead], brain.limbs);
        // With a shared list, a change made by the copy would show up in the template.
        Assert.NotSame(original.parts, brain.parts);
        // The copy's root stands at (10, 0, 0) and the head keeps its local offset (0, 1, 0.5),
        // which add up to this position.
        Assert.Equal(new Vector3(10, 1, 0.5f), copyHead.position);

        Assert.Equal(1, brain.awakes);
        Assert.Same(copyHead, brain.headAtAwake);
        Assert.Equal(7, brain.healthAtAwake);
        // The template has had its Brain all along without waking it, and the search below finds
        // the copy, not the template.
        Assert.Equal(0, original.awakes);
        Assert.Same(brain, host.FindFirst<Brain>());
    }

    [Fact]
    public void Copies_share_no_working_state_with_each_other_or_the_template()
    {
        var host = new EngineHost().Build("S", _ => { });
        var (template, original, _) = Fixture(host);
        var a = host.engine.Instantiate(template).GetComponent<Brain>()!;
        var b = host.engine.Instantiate(template).GetComponent<Brain>()!;
        a.See("lamb");
        // Copy a changes both its private collections and its public list; b and the template must
        // keep theirs, with two parts each.
        a.parts.Clear();
        Assert.Equal(0, b.Seen);
        Assert.Equal(0, original.Seen);
        Assert.Equal(2, b.parts.Count);
        Assert.Equal(2, original.parts.Count);
    }

    [Fact]
    public void An_inactive_template_gives_an_inactive_copy_that_wakes_when_activated_under_its_parent()
    {
        var host = new EngineHost().Build("S", _ => { });
        var (template, _, _) = Fixture(host);
        template.SetActive(false);
        var parent = new SceneObject("pen");
        parent.transform.position = new Vector3(0, 0, 5);
        // The copy is placed below the pen and adds no offset of its own, so it takes the pen's
        // world position.
        var copy = host.engine.Instantiate(template, parent.transform);
        var brain = copy.GetComponent<Brain>()!;
        Assert.Same(parent.transform, copy.transform.parent);
        Assert.Equal(new Vector3(0, 0, 5), copy.transform.position);
        // Being active itself, the parent is not enough to wake the copy; its own inactive flag,
        // taken from the template, holds Awake back until SetActive.
        Assert.Equal(0, brain.awakes);
        copy.SetActive(true);
        Assert.Equal(1, brain.awakes);
    }
}
