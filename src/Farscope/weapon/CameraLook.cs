using System.Numerics;
using Farscope.Engine.Rendering;
using Farscope.Engine.Scenes;
using Farscope.Engine.Timing;
using Farscope.Engine.UI;

namespace Farscope.Weapon;

/// <summary>
/// The simple zoom scheme's view: it keeps looking at the nearest active enemy (objects tagged "Enemy"),
/// and a press on the zoom button shows the scope picture at the pointer and zooms in; the release
/// zooms out a second later. While zoomed the player model is hidden.
/// </summary>
public sealed class CameraLook : Behaviour
{
    public const string EnemyTag = "Enemy";

    public SceneObject[] enemies = [];
    public SceneObject? currentEnemy;
    public SceneObject? scope;
    public int scopeOffsetY = 300;
    public WeaponSwitching? weaponSwitching;
    public float zoomSpeed = 10f;
    public float zoomFov = 30f;
    public float defaultFov = 60f;
    public Camera? mainCamera;
    public SceneObject? Player;
    public bool isZoomingIn;

    /// <summary>Pixels the picture sits above the pointer while it is dragged.</summary>
    public const float DragOffset = 300f;

    public override void Start()
    {
        FindAllEnemies();
        FindNearestEnemy();
    }

    public override void Update()
    {
        if (currentEnemy is not { activeInHierarchy: true }) FindNearestEnemy();
        if (currentEnemy is { activeInHierarchy: true } enemy) transform.LookAt(enemy.transform.position);
        if (mainCamera != null) mainCamera.fieldOfView = ShootTrig.BlendFov(mainCamera.fieldOfView, isZoomingIn ? zoomFov : defaultFov, time.deltaTime, zoomSpeed);
        if (isZoomingIn) Player?.SetActive(false);
    }

    public void FindAllEnemies() =>
        enemies = runningEngine.FindGameObjectsWithTag(EnemyTag);

    /// <summary>The nearest enemy that still exists and is active; the first found wins a tie, none leaves the choice alone.</summary>
    public void FindNearestEnemy()
    {
        SceneObject? nearest = null;
        float best = float.PositiveInfinity;
        foreach (var enemy in enemies)
        {
            if (enemy == null || enemy.isDestroyed || !enemy.activeInHierarchy) continue;
            float d = Vector3.Distance(enemy.transform.position, transform.position);
            if (d < best) (nearest, best) = (enemy, d);
        }
        if (nearest != null) currentEnemy = nearest;
    }

    public void MouseDown()
    {
        ShowScopeAt(scopeOffsetY);
        isZoomingIn = true;
    }

    public void MouseDrag() => ShowScopeAt(DragOffset);

    public void MouseUp() => Invoke(() =>
    {
        isZoomingIn = false;
        scope?.SetActive(false);
        Player?.SetActive(true);
        if (scope?.GetComponent<RectTransform>() is { } rect) rect.anchoredPosition = Vector2.Zero;
    }, 1f);

    // The picture at the pointer, raised by the offset (window pixels, y down on our screen).
    private void ShowScopeAt(float raise)
    {
        if (scope == null) return;
        scope.SetActive(true);
        if (scope.GetComponent<RectTransform>() is not { canvas: { } canvas } rect) return;
        rect.SetPivotOnCanvas(canvas.ScreenToCanvas(runningEngine.input.pointerPosition - new Vector2(0, raise)));
    }
}
