namespace RavenmoorSilverlight;

/// <summary>Area damage, which strikes its victims one shortly after another.</summary>
public sealed class GroupDamageEvent(List<GroupDamageEvent.HitData> hits) : PresentationEvent
{
    public readonly List<HitData> Hits = hits;

    public override void Update()
    {
        // Counted before the step: a hit that becomes ready now lets the event end in the next frame.
        var areAllReady = Hits.TrueForAll(hit => hit.IsReadyToExit);
        foreach (var hit in Hits)
        {
            hit.Flinch.Update();
            if (!hit.IsCompleted && CountDown(ref hit.DelayUntilHit))
                DeliverHit(hit);
        }

        if (areAllReady)
            End();
    }

    private static void DeliverHit(HitData hit)
    {
        hit.IsCompleted = true;
        if (ViewOf(hit.Unit.PrefabInstanceRef) is not { } victim)
        {
            hit.IsReadyToExit = true;
            return;
        }

        HitFeedback.ShowDamage(hit.Damage, victim);
        if (hit.Result == DamageResultId.Resisted)
        {
            hit.IsReadyToExit = true;
            HitFeedback.ShowResist(victim, hit.NewSpellStatus);
            return;
        }

        hit.Flinch = HitFeedback.Suffer(victim, hit.NewHealth, hit.MaxHealth, hit.IsFriendly)
            .EndStanding()
            .Then(() => AnimationStateComplete(hit));
        if (hit.Result == DamageResultId.CheatedDeath)
            HitFeedback.ShowCheatDeath(victim, hit.AtPath);
    }

    private static void AnimationStateComplete(HitData hit) => hit.IsReadyToExit = true;

    /// <summary>What the damage did to one unit.</summary>
    public sealed class HitData
    {
        public required MapObject Unit;
        public int Damage;

        /// <summary>The unit's cell when it was struck.</summary>
        public GridCell AtPath;

        /// <summary>Resisted, damaged or cheated death. A killed unit counts as damaged.</summary>
        public DamageResultId Result;

        /// <summary>The hit has been delivered.</summary>
        public bool IsCompleted;

        public bool DidCheatDeath;
        public int MaxHealth;
        public int NewHealth;
        public bool IsFriendly;
        public List<AffectedBySpellId>? NewSpellStatus;
        public float DelayUntilHit;

        /// <summary>Tells the rules to kill the unit once the event is queued, so that it dies after the hit.</summary>
        public bool DiedFromThisDamage;

        public bool IsReadyToExit;

        internal ClipPlayback Flinch = ClipPlayback.None;

        public SkeletonAnimation? SkeletonRef => Flinch.Skeleton;
    }
}
