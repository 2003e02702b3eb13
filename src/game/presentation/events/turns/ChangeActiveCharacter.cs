namespace RavenmoorSilverlight;

/// <summary>Draws the eye to the unit about to act, and holds the sequence while the camera gets there.</summary>
public sealed class ChangeActiveCharacter(SceneObject character, bool applyHighlightAsEnemy, bool centerCamera)
    : PresentationEvent
{
    private const float ScrollSpeed = 3;

    public readonly SceneObject Character = character;
    public readonly bool ApplyHighlightAsEnemy = applyHighlightAsEnemy;
    public readonly bool CenterCamera = centerCamera;
    public float Timer = 0.5f;

    public override void Start()
    {
        if (ApplyHighlightAsEnemy)
            ActiveUnitHighlight.MoveTo(Character, GameObjectHighlightControllerScript.EnemyColor);
        if (CenterCamera && Character.Exists())
            DungeonInput.CenterTo(Character, false, false, ScrollSpeed);
    }

    public override void Update()
    {
        if (CountDown(ref Timer))
            End();
    }
}
