using System.Numerics;
using Farscope.Content;
using Farscope.Content.Creatures;
using Farscope.Content.Sounds;
using Farscope.Creatures;
using Farscope.Engine.Navigation;
using Farscope.Engine.Scenes;
using Farscope.Presentation;

namespace Farscope.DevScenes.Trials;

/// <summary>
/// Flying predators on the trial ground: an eagle patrols a loop over the chase ground in front of the
/// player; the first shot sends it diving at him, the second brings it down.
/// </summary>
public static class TrialBirds
{
    public const int Eagle = 3;
    public static readonly string[] soundNames = ["eagleAttack", "eagleDying", "malePainVoice", "predatorChase"];

    /// <summary>A predator of <paramref name="type"/> that flies: built like a ground one, without the agent that would hold it to the ground.</summary>
    public static PredatorAi Bird(Predator_Type type, Vector3 at, float yaw, Action<PredatorAi> setUp)
    {
        var ai = LiveAnimals.Predator(type, at, yaw, 0f, p =>
        {
            p.catagory = Catagory.bird;
            setUp(p);
        });
        if (ai.GetComponent<NavAgent>() is { } agent)
        {
            agent.enabled = false;
            Behaviour.Destroy(agent);
        }
        ai.agent = null;
        return ai;
    }

    /// <param name="at">A point of the map on the ground, raised by the last value.</param>
    public static PredatorAi Add(Func<float, float, float, Vector3> at, Transform player)
    {
        var sounds = new SceneObject("Trial Bird Sounds").AddComponent<AudioManager>(m => m.sounds = GameSounds.For(soundNames));
        return Bird(Predator_Type.eagle, at(-12, 2, 6), 0, p =>
        {
            p.predatorStatus = PredatorStatus.attack;
            p.points = LiveAnimals.Path("Eagle Patrol", [at(-10, 10, 6), at(8, 12, 7), at(12, -2, 5), at(-2, -6, 4)]).children.ToList();
            p.prey = player;
            p.player = player;
            p.speed = 7f;
            p.pteraRunSpeed = 12f;
            p.rotSpeed = 3f;
            p.audioManager = sounds;
            p.SetPredatorNumber(Eagle);
        });
    }
}
