namespace Tavrin.Game;

public partial class BuildingManager
{
    // The "total" figures cover a segment: the phases from one award up to and including the next.
    public sealed partial class BuildingPhaseData
    {
        private const float SecondsPerDiamond = 120f;
        private const int LeastDiamonds = 2;

        private BuildingPhaseConfig[]? phaseConfigQueue;
        private BuildingPhaseConfig[]? buildingEndPhaseConfigs;
        private float? oldTime;
        private float? totalTime;

        public int BuildingId => buildingId;

        public int PhaseIdx => phaseIdx;

        public float BuildingTime => buildingTime;

        public bool IsRun => isRun;

        public bool IsSpeedUp => isSpeedUp;

        public bool IsRewarded => isRewarded;

        public Factory.IdType BuildingType => Factory.GetTypeById(buildingId);

        public BuildingPhaseConfig[] PhaseConfigQueue => phaseConfigQueue ??= GetPhaseConfigQueue(buildingId) ?? [];

        public BuildingPhaseConfig PhaseConfig => PhaseConfigQueue[phaseIdx];

        /// <summary>The current phase's time is up.</summary>
        public bool IsBuildingEnd => buildingTime >= PhaseTime;

        public float PhaseTime => PhaseConfig.time;

        public float PhaseRemainTime => PhaseTime - buildingTime;

        public float BuildingProgress => PhaseTime > 0f ? buildingTime / PhaseTime : 1f;

        /// <summary>The segment's finished phases, latest first.</summary>
        public BuildingPhaseConfig[] BuildingEndPhaseConfigs => buildingEndPhaseConfigs ??=
            [.. PhaseConfigQueue.Take(phaseIdx).Reverse().TakeWhile(phase => phase.award.Length == 0)];

        /// <summary>The seconds of the segment's finished phases.</summary>
        public float OldTime => oldTime ??= BuildingEndPhaseConfigs.Sum(phase => phase.time);

        public float TotalTime => totalTime ??= OldTime + GetPhaseTotalTime(buildingId, phaseIdx);

        public float TotalRemainTime => TotalTime - OldTime - buildingTime;

        public float TotalBuildingProgress => TotalTime > 0f ? 1f - TotalRemainTime / TotalTime : 1f;

        /// <summary>The diamonds that finishing now costs.</summary>
        public int SpeedUpCost => Math.Max((int)(TotalRemainTime / SecondsPerDiamond), LeastDiamonds);

        public bool IsLastPhase() => PhaseConfigQueue.Length == phaseIdx + 1;

        /// <summary>-1 at the last phase.</summary>
        public int TryGetNextPhaseIdx() => IsLastPhase() ? -1 : phaseIdx + 1;

        public void SetSpeedUp(bool value) => isSpeedUp = value;

        public void SetRewarded(bool value) => isRewarded = value;

        public void Run() => isRun = true;

        public void Complete() => buildingTime = PhaseTime;

        /// <summary>Builds on; true if that ended the phase.</summary>
        internal bool Advance(float dt)
        {
            if (!isRun || IsBuildingEnd)
                return false;

            buildingTime += isSpeedUp ? 2f * dt : dt;
            return IsBuildingEnd;
        }
    }
}
