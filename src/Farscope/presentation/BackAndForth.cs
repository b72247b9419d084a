using System.Numerics;
using Farscope.Engine.Scenes;
using Farscope.Engine.UI;

namespace Farscope.Presentation;

/// <summary>Swings a UI element sideways around its anchor, to draw the eye to it.</summary>
public sealed class BackAndForth : Behaviour
{
    public float delta = 1.5f;
    public float speed = 2f;
    public Vector3 startPos;

    private RectTransform? rect;

    public override void Start()
    {
        startPos = Vector3.Zero;
        rect = GetComponent<RectTransform>();
    }

    public override void Update()
    {
        if (rect == null) return;
        rect.anchoredPosition = new Vector2(startPos.X + delta * MathF.Sin((float)time.time * speed), 0f);
    }
}
