/*
 * Holds requests to the rules in one list per command type and, once per Update, runs those whose
 * turn has come. Update copies the lists, runs and empties the frame batch, updates the registered
 * components, then runs the interval and countdown commands that are due. Each command goes
 * through ProccessCommand, which picks a handler by id and queues the command's completion with
 * what the handler returned, so a chain advances by queueing and not by nested calls. Because the
 * pump works on copies and components join or leave through waiting lists, handlers and components
 * may add or remove work while it runs.
 */
namespace RavenmoorSilverlight;

/// <summary>
/// The queue through which every decision of the player reaches the rules. The dungeon's input pumps it once a frame;
/// whatever is queued during a pump waits for the next one.
/// </summary>
public static partial class AppFunctionsManager
{
    /// <summary>
    /// Only a starting size: a list grows past it when more commands wait.
    /// </summary>
    private const int InitialListCapacity = 100;

    private static readonly Lock LockObject = new();

    /// <summary>One list for each <see cref="CommandType"/>.</summary>
    public static readonly List<GameCommand>[] CommandList =
        [.. Enumerable.Range(0, (int)CommandType.Count).Select(_ => new List<GameCommand>(InitialListCapacity))];

    public static readonly AppFunctions ExecutionCommands = new();

    private static readonly List<IComponentUpdate> ComponentsWithUpdate = [];
    private static readonly List<IComponentUpdate> InternalRemovalComponentsWithUpdate = [];
    private static readonly List<IComponentUpdate> InternalAddComponentsWithUpdate = [];

    /// <summary>
    /// A handler has to set both outputs, because ProccessCommand passes them on to the completion.
    /// </summary>
    private delegate void Handler(
        Variables? variablesInput, FunctionResultId resultInput,
        out Variables? variablesOutput, out FunctionResultId resultOutput);

    public static float LastComponentUpdateTime { get; private set; }

    /// <summary>The game time of the last pump, in seconds.</summary>
    public static float Time { get; private set; }

    /// <summary>The pump: runs the frame's commands, then the components, then the timed commands due.</summary>
    public static void Update(float elapsedTime, float timeSinceStart)
    {
        // Set before anything runs, so handlers and components that read Time see this pump's
        // value.
        Time = timeSinceStart;

        GameCommand[] frame, intervals, countdowns;
        lock (LockObject)
        {
            // Copying and clearing share one lock, since a command added between the two would be
            // wiped without having run. Interval and countdown lists are copied but not cleared,
            // because their commands stay until they are removed.
            frame = [.. ListOf(CommandType.Frame)];
            ListOf(CommandType.Frame).Clear();
            intervals = [.. ListOf(CommandType.RunAtIntervals)];
            countdowns = [.. ListOf(CommandType.CountdownTimer)];
        }

        foreach (var command in frame)
        {
            AppHelpers.StartTimeLog();
            ProccessCommand(command);
        }

        UpdateComponents(elapsedTime, timeSinceStart);
        // These copies predate the frame commands, so an interval command queued by one of them is
        // first considered in the next pump.
        RunDueIntervals(intervals, timeSinceStart);
        RunDueCountdowns(countdowns, timeSinceStart);
    }

    /// <summary>Runs one command now, and queues its completion with the handler's outputs.</summary>
    public static void ProccessCommand(GameCommand command)
    {
        // These defaults stand when HandlerOf finds no handler: the completion is still queued,
        // with null output and Unknown as its result.
        Variables? output = null;
        var result = FunctionResultId.Unknown;
        HandlerOf(command.Id)?.Invoke(command.Variables, command.Result, out output, out result);

        if (command.OnCommandCompletedExecute is not { } completion)
            return;

        // A completion that brings its own arguments keeps them and finds the output in
        // NextVariables; one without arguments receives the output as its Variables.
        if (completion.Variables is { } arguments)
            arguments.NextVariables = output;
        else
            completion.Variables = output;
        completion.Result = result;
        Enqueue(completion);
    }

    /// <summary>Adds the command to the list of its type. A dynamic command is its maker's to run.</summary>
    public static void InternalAddCommand(GameCommand command, bool isDynamicCommand)
    {
        if (isDynamicCommand)
            return;

        lock (LockObject)
            ListOf(command.Type).Add(command);
    }

    /// <summary>Whether a manual command with this id is held. The other lists are not searched.</summary>
    public static bool IsCommandRunning(GameCommandId id) =>
        ListOf(CommandType.Manual).Exists(command => command.Id == id);

    /// <summary>
    /// The pump does not run manual commands, so one stays in the list, and IsCommandRunning
    /// answers true for its id, until it is taken out here.
    /// </summary>
    public static void RemoveManualCommand(GameCommand command) => ListOf(CommandType.Manual).Remove(command);

    /// <summary>
    /// Waits in a separate list because the main one may be being walked. The component gets its
    /// first call in the next component pass, or in the current one if it is added by a component
    /// during that pass.
    /// </summary>
    public static void AddComponentUpdate(IComponentUpdate component) => InternalAddComponentsWithUpdate.Add(component);

    /// <summary>The component is still called in the next pump, and removed after that.</summary>
    public static void RemoveComponentUpdate(IComponentUpdate component) =>
        InternalRemovalComponentsWithUpdate.Add(component);

    /// <summary>
    /// The returned command is already queued, but its Variables are read only when the pump runs
    /// it, so the caller can still fill them in before then.
    /// </summary>
    public static GameCommand CreateCommand(GameCommandId id) => RunNextFrame(new GameCommand(id));

    /// <summary>
    /// TimeLastStarted is still 0 on a new command, so the first run does not wait a full period
    /// once the game has been going that long. With a period of 5 created at time 50, 50 &gt;= 0 +
    /// 5 holds at the next pump; after a run at 50 the next is due at 55.
    /// </summary>
    public static GameCommand CreateCommandRunAtIntervals(GameCommandId id, float intervalSeconds) =>
        RunEveryTimedInterval(new GameCommand(id), intervalSeconds);

    /// <summary>Queues the first command, with each further one as the completion of the one before it.</summary>
    public static void CreateCommandSequence(GameCommand command, params ReadOnlySpan<GameCommand> appended)
    {
        var last = command;
        foreach (var next in appended)
        {
            // Replaces any completion the command already had. For a, b, c this links a to b and b
            // to c; if all are frame commands, they run in three successive pumps, each with the
            // output of the one before.
            last.OnCommandCompletedExecute = next;
            last = next;
        }

        Enqueue(command);
    }

    private static GameCommand RunNextFrame(GameCommand command)
    {
        command.Type = CommandType.Frame;
        return Enqueue(command);
    }

    private static GameCommand RunEveryTimedInterval(GameCommand command, float timeInBetween)
    {
        command.IntervalTimeSeconds = timeInBetween;
        command.Type = CommandType.RunAtIntervals;
        return Enqueue(command);
    }

    private static GameCommand RunAtCountdownZero(GameCommand command, float time)
    {
        command.IntervalTimeSeconds = time;
        // Starts the delay from now. A delay of 3 set at 20 is due at the first pump whose time is
        // at least 23.
        command.TimeLastStarted = GameTime.Now;
        command.Type = CommandType.CountdownTimer;
        return Enqueue(command);
    }

    private static GameCommand Enqueue(GameCommand command)
    {
        InternalAddCommand(command, isDynamicCommand: false);
        return command;
    }

    /// <summary>
    /// The enum value is the index, so Count must stay the last member: it sizes the array, and the
    /// values before it fill indices 0 to 3.
    /// </summary>
    private static List<GameCommand> ListOf(CommandType type) => CommandList[(int)type];

    private static void UpdateComponents(float elapsedTime, float timeSinceStart)
    {
        LastComponentUpdateTime = timeSinceStart;
        foreach (var component in ComponentsWithUpdate)
            component.Update(elapsedTime, timeSinceStart);

        // By index: a new component may add another, which joins this same pass.
        for (var i = 0; i < InternalAddComponentsWithUpdate.Count; i++)
        {
            var component = InternalAddComponentsWithUpdate[i];
            ComponentsWithUpdate.Add(component);
            component.Update(elapsedTime, timeSinceStart);
        }

        InternalAddComponentsWithUpdate.Clear();

        // Removal comes after the additions, so a component both added and removed before this
        // pass is updated once and then dropped. Remove takes out one entry, so a component added
        // twice needs two removals.
        foreach (var component in InternalRemovalComponentsWithUpdate)
            ComponentsWithUpdate.Remove(component);
        InternalRemovalComponentsWithUpdate.Clear();
    }

    private static void RunDueIntervals(GameCommand[] commands, float time)
    {
        foreach (var command in commands)
        {
            if (!command.IsDueAt(time))
                continue;
            // The next period counts from the actual run, so missed periods are not made up: with
            // a period of 2, a command due at 10 but run at 10.5 is next due at 12.5. Stamping
            // before the call means that a handler that throws also waits a full period.
            command.TimeLastStarted = time;
            ProccessCommand(command);
        }
    }

    private static void RunDueCountdowns(GameCommand[] commands, float time)
    {
        foreach (var command in commands)
        {
            if (!command.IsDueAt(time))
                continue;
            ProccessCommand(command);
            // A countdown runs once. Removing it from the live list is possible here because the
            // loop walks a copy.
            ListOf(CommandType.CountdownTimer).Remove(command);
        }
    }

    /// <summary>
    /// An id without an entry gives null, which ProccessCommand treats as nothing to run. The ids
    /// that throw do so before the completion is queued, so a chain stops there.
    /// </summary>
    private static Handler? HandlerOf(GameCommandId id) => id switch
    {
        GameCommandId.PerformActionOnTile => ExecutionCommands.PerformActionOnTile,
        GameCommandId.CastSpell => ExecutionCommands.CastSpell,
        GameCommandId.EndofTurn => ExecutionCommands.EndofTurn,
        GameCommandId.ChangeToNextHero => ExecutionCommands.ChangeToNextHero,
        GameCommandId.SelectCharacter => ExecutionCommands.SelectCharacter,
        GameCommandId.PlayerTurnCompleted => ExecutionCommands.PlayerTurnCompleted,
        GameCommandId.TavernRest => ExecutionCommands.TavernRest,
        GameCommandId.RollSkull => ExecutionCommands.RollSkull,
        GameCommandId.LoadGame => ExecutionCommands.LoadGame,
        GameCommandId.LoadTemplates => ExecutionCommands.LoadTemplates,
        GameCommandId.TeleporterActivated => ExecutionCommands.TeleporterActivated,
        GameCommandId.TransferHeroFromMapToAnother => ExecutionCommands.TransferHeroFromMapToAnother,
        GameCommandId.InteractWithNpc => ExecutionCommands.InteractWithNpc,
        GameCommandId.ChangeCharacter => ExecutionCommands.ChangeCharacter,
        GameCommandId.ActivateSkill => ExecutionCommands.ActivateSkill,
        GameCommandId.ConnectOnline => ExecutionCommands.ConnectOnline,
        GameCommandId.GainPartyExperience => ExecutionCommands.GainPartyExperience,
        GameCommandId.ComputeMonsterAI => ExecutionCommands.ComputeMonsterAI,
        GameCommandId.LeaveTavernAndStartAdventure => ExecutionCommands.LeaveTavernAndStartAdventure,
        GameCommandId.MoveMonsterInMap => ExecutionCommands.MoveMonsterInMap,
        GameCommandId.MoveCharacterInMap => ExecutionCommands.MoveCharacterInMap,
        GameCommandId.PrepareToPlay => ExecutionCommands.PrepareToPlay,
        GameCommandId.LoadCutscene => ExecutionCommands.LoadCutscene,
        GameCommandId.DeactivateSkill => ExecutionCommands.DeactivateSkill,
        GameCommandId.DiscardEquipment => ExecutionCommands.DiscardEquipment,
        GameCommandId.SkipDialogue => ExecutionCommands.SkipDialogue,
        GameCommandId.UseItem => ExecutionCommands.UseItem,
        GameCommandId.PlayerLeftGame => ExecutionCommands.PlayerLeftGame,
        GameCommandId.LoadAndPlayEditorMap => throw new NotSupportedException("not used LoadAndPlayEditorMap"),
        GameCommandId.LearnSkill => throw new NotSupportedException("LearnSkill not used"),
        GameCommandId.CreateMapObjectFromTemplate => throw new NotSupportedException(""),
        _ => null,
    };
}
