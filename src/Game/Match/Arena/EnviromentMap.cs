namespace Whirran.Match;

/// <summary>The anchor of an arena scene: its marks, its navigation mesh, and where fighters may spawn.</summary>
public sealed class EnviromentMap : SingletonComponent<EnviromentMap>
{
    private const float SettleTime = 0.1f;

    public string MapID = "";
    public string BgLoopSoundName = "";
    public NavSurface? surface;
    public Transform Left = null!;
    public Transform Right = null!;
    public Transform Top = null!;
    public Transform Bottom = null!;
    public List<Transform> ListPosSpawn = [];
    public List<Transform> ListSkillPosSpawn = [];
    public List<InteractableGrassGroup> ListGrassGroup = [];
    public Lighting? CurLight;

    /// <summary>The parts that change with the map's state, such as the gates of the lesson's pen.</summary>
    public List<VisualStates> ListDynamicGroup = [];

    /// <summary>Finds by name whatever the scene has not set.</summary>
    public void FindTranform()
    {
        Left ??= ArenaMarks.Side(Transform, nameof(Left));
        Right ??= ArenaMarks.Side(Transform, nameof(Right));
        Top ??= ArenaMarks.Side(Transform, nameof(Top));
        Bottom ??= ArenaMarks.Side(Transform, nameof(Bottom));
        if (ListPosSpawn.Count == 0)
            ListPosSpawn = ArenaMarks.Points(Transform, ArenaMarks.SpawnPoints);
        if (ListGrassGroup.Count == 0)
            ListGrassGroup = ArenaMarks.NumberBushes(Object);
    }

    public IEnumerator<Wait> IInit()
    {
        surface?.Build();
        yield break;
    }

    public IEnumerator<Wait> SetStateMap(int state)
    {
        Log.Error($"Call map state: {state}");
        foreach (var part in ListDynamicGroup)
            part.SetState(state, force: false);
        surface?.Build();
        yield return Wait.Seconds(SettleTime);
    }

    public void ToggleLightMap(bool on) => CurLight?.Object.SetActive(on);

    public List<Transform> GetListPos() => ListSkillPosSpawn;

    public Vector3 GetSpawnPosFromIndex(int index) =>
        index < ListPosSpawn.Count ? ListPosSpawn[index].Position : Vector3.Zero;

    /// <summary>One point more than the number, all different; beyond the arena's own they are the origin.</summary>
    public List<Vector3> GetRandomSpawnPosFromIndex(int number)
    {
        List<Transform> unused = [.. ListPosSpawn];
        List<Vector3> points = [];
        while (points.Count <= number)
        {
            var point = unused.Count > 0 ? Rng.Play.Pick(unused) : null;
            points.Add(point?.Position ?? Vector3.Zero);
            unused.Remove(point!);
        }

        return points;
    }

    /// <summary>A spawn point that the player cannot see, if there is one.</summary>
    public Vector3? GetRandomSpawnPos()
    {
        var view = CameraManager.Instance.mCamera.Frustum;
        var unseen = ListPosSpawn.FindAll(point => !view.Contains(point.Position));
        return unseen.Count > 0 ? Rng.Play.Pick(unseen).Position : null;
    }

    /// <summary>The spawn point farthest from the position.</summary>
    public Vector3 GetRandomSpawnPosFromPlayer(Vector3 position) =>
        ListPosSpawn.MaxBy(point => Vector3.Distance(point.Position, position))!.Position;

    protected override void OnWake() => FindTranform();
}
