namespace RavenmoorSilverlight;

/// <summary>A moment that usage reporting would be told of.</summary>
public enum AnalyticItemId
{
    Test,
    EditorLoaded,
    StartPlayMap,
    EndPlayMap,
    Surrender,
}

/// <summary>The points at which usage would be reported. Nothing is collected or sent.</summary>
public static class VO2Analytics
{
    public static bool IsDisabled => false;

    public static void SendTest() { }

    public static void SendEditorStarted() { }

    public static void SendStartPlayMap() { }

    public static void Send(AnalyticItemId id) { }
}
