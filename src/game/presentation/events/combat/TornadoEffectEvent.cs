namespace RavenmoorSilverlight;

/// <summary>
/// Sweeps tornadoes along their paths and shows each hit as a tornado reaches it. The event does not wait for the
/// victims to recover.
/// </summary>
public sealed class TornadoEffectEvent(
    List<TornadoEffectEvent.TornadoData> tornadoes,
    List<TornadoEffectEvent.TornadoHitData> hits) : PresentationEvent
{
    /// <summary>In cells per second.</summary>
    public const float TornadoTravelSpeed = 4;

    /// <summary>The tornadoes still on their way.</summary>
    public readonly List<TornadoData> Tornadoes = tornadoes;

    public readonly List<TornadoHitData> Hits = hits;
    public SceneObject? AttackerRef;

    public override void Start()
    {
        Tornadoes.RemoveAll(tornado => tornado.HasArrived);
        foreach (var tornado in Tornadoes)
        {
            tornado.EffectInstance = Stage.SpawnEffect("Tornado");
            tornado.EffectInstance?.Position = tornado.PointAt(0);
            tornado.Howl?.Play();
        }

        foreach (var hit in Hits)
            hit.SkeletonRef = ClipPlayback.SkeletonOf(ViewOf(hit.Unit.PrefabInstanceRef));
    }

    public override void Update()
    {
        foreach (var tornado in Tornadoes)
            Advance(tornado);

        Tornadoes.RemoveAll(tornado => tornado.HasArrived);
        if (Tornadoes.Count > 0)
            return;

        // A hit beside every path has still hurt its victim.
        DeliverHits(_ => true);
        End();
    }

    public void DeliverHit(TornadoHitData hit)
    {
        if (ViewOf(hit.Unit.PrefabInstanceRef) is not { } victim)
            return;

        HitFeedback.ShowDamage(hit.Damage, victim);
        switch (hit.Result)
        {
            case DamageResultId.Damaged or DamageResultId.Killed:
                HitFeedback.Suffer(victim, hit.NewHealth, hit.MaxHealth, hit.IsFriendly).EndStanding();
                if (hit.Result == DamageResultId.Killed)
                    new DeathCharacterEvent(victim.SceneObject).PlayNow();
                break;
            case DamageResultId.Resisted:
                HitFeedback.ShowResist(victim, hit.NewSpellStatus);
                break;
            case DamageResultId.CheatedDeath:
                victim.OnHealthBarChanged(hit.NewHealth, hit.MaxHealth, hit.IsFriendly);
                HitFeedback.ShowCheatDeath(victim, hit.Unit.Position);
                break;
        }
    }

    private void Advance(TornadoData tornado)
    {
        var index = tornado.CurrentPathIndex;
        tornado.EffectInstance?.Position =
            Vector3.Lerp(tornado.PointAt(index), tornado.PointAt(index + 1), 1 - tornado.Timer);

        if (Gradually.Lower(ref tornado.Timer, TornadoTravelSpeed))
        {
            tornado.Timer = 1;
            var reached = tornado.Path[++tornado.CurrentPathIndex];
            DeliverHits(hit => hit.AtPath == reached);
        }

        if (tornado.IsOnLastStep)
            tornado.Howl?.Stop();
        if (tornado.HasArrived)
            tornado.EffectInstance?.Destroy();
    }

    private void DeliverHits(Predicate<TornadoHitData> isDue)
    {
        foreach (var hit in Hits.Where(hit => !hit.IsCompleted && isDue(hit)))
        {
            hit.IsCompleted = true;
            DeliverHit(hit);
        }
    }

    /// <summary>One tornado and the cells it sweeps.</summary>
    public sealed class TornadoData
    {
        public SceneObject? EffectInstance;
        public List<GridCell> Path = [];

        /// <summary>The part of the current step that is still to go.</summary>
        public float Timer = 1;

        /// <summary>The cell it reached last.</summary>
        public int CurrentPathIndex;

        internal bool IsOnLastStep => CurrentPathIndex == Path.Count - 2;

        internal bool HasArrived => CurrentPathIndex >= Path.Count - 1;

        internal PlayLoopSoundWithVolumeScript? Howl => EffectInstance?.Get<PlayLoopSoundWithVolumeScript>();

        internal Vector3 PointAt(int index) =>
            Helpers.GetRenderCoordinatesFromGridCell(Path[index], MapLayerId.SpecialAfterUnits);
    }

    /// <summary>What a tornado did to one unit.</summary>
    public sealed class TornadoHitData
    {
        public required MapObject Unit;
        public int Damage;

        /// <summary>The hit shows when any tornado reaches this cell.</summary>
        public GridCell AtPath;

        public TornadoData? FromTornado;
        public DamageResultId Result;
        public SkeletonAnimation? SkeletonRef;
        public bool IsCompleted;
        public int MaxHealth;
        public int NewHealth;
        public bool IsFriendly;
        public List<AffectedBySpellId>? NewSpellStatus;
    }
}
