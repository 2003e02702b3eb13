namespace RavenmoorSilverlight;

/// <summary>A tile that ends the turn of any unit but a monster and puts it to a test, until it retires.</summary>
public abstract class TestTile : rvScript
{
    /// <summary>How long the result of a roll is left on show, in seconds.</summary>
    protected const float RollPause = 0.5f;

    /// <summary>The tile has retired.</summary>
    public bool hasTriggered;

    public sealed override void AfterWalkIn(MapObject character, MapObject tileWalkInto)
    {
        if (hasTriggered || character.Team == TeamId.EvilSorcerer)
            return;

        character.Exhaust();
        Test(character);
        if (!hasTriggered)
            return;

        Me.Data.StopPlayingMovement = false;
        PlayAnimation(Me, MapObjectAnimationId.Hide);
    }

    /// <summary>Whether a tile of that type retires after a test with that result.</summary>
    protected static bool Retires(AttributeTestId type, bool success) =>
        type == AttributeTestId.OneTime
        || type == (success ? AttributeTestId.UntilSuccess : AttributeTestId.UntilFailure);

    /// <summary>Tests a unit, and sets <see cref="hasTriggered"/> if this visit is the last.</summary>
    protected abstract void Test(MapObject unit);
}
