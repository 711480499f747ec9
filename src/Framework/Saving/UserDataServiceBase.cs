namespace Zorvik;

/// <summary>Owns the save record, and writes it when changed: on a timer, in the background and at quit.</summary>
public abstract class UserDataServiceBase<T1, T2> : SingletonComponent<T1>
    where T1 : Component, new()
    where T2 : UserDataBase, new()
{
    public const string USER_DATA_PREF = "USER_DATA_PREF";

    protected T2 userData = null!;
    protected bool isDirty;
    protected bool isNewUser;
    protected int currentQuality;
    protected float timeShowFullAds;
    protected float saveInterval = 5;

    private float timer;

    public event Action? OnUserDataChanged;

    /// <summary>Null until <see cref="Init"/> has begun.</summary>
    public T2 UserData => userData;

    public bool IsInited { get; protected set; }

    public bool IsNewUser => isNewUser;

    /// <summary>While true, the timer does not save.</summary>
    public virtual bool GamePlayIsPlaying => false;

    public virtual IEnumerator<Wait> Init()
    {
        if (StorageDataBase.LoadData<T2>(USER_DATA_PREF) is { } stored)
            userData = stored;
        else
            CreateNewUserData();
        OnLoaded();

        // Only now is it known whether the record was sound; a damaged one keeps the backup for the whole launch.
        Prefs.ReleaseBackup();

        yield return Wait.EndOfFrame;
        IsInited = true;
    }

    public virtual void CreateNewUserData()
    {
        userData = new T2();
        isNewUser = true;
    }

    public virtual void Save(bool force = false)
    {
        if (userData == null || !(isDirty || force))
            return;

        // A record that the disk refused stays dirty, so that the timer tries again.
        isDirty = !userData.SaveData(USER_DATA_PREF);
        if (!isDirty && Log.Enabled)
            Log.Info("-----> save! " + userData.ToJSonString());
    }

    public void SetDirty() => isDirty = true;

    /// <summary>For a record to be checked once it is there, before anyone may read it.</summary>
    protected virtual void OnLoaded() { }

    protected void RaiseUserDataChanged() => OnUserDataChanged?.Invoke();

    // Other components may still change the record in their own quit handlers, which all run before this event.
    // The preferences may be saved before the record is read, and must not take the place of a sound backup then.
    protected override void OnWake()
    {
        App.Quitting += SaveChanges;
        Prefs.HoldBackup();
    }

    protected override void OnDestroy() => App.Quitting -= SaveChanges;

    protected override void OnUpdate()
    {
        timer += Time.Delta;
        if (timer <= saveInterval)
            return;

        timer = 0;
        if (!GamePlayIsPlaying)
            SaveChanges();
    }

    protected override void OnBackground(bool inBackground)
    {
        if (inBackground)
            SaveChanges();
    }

    private void SaveChanges()
    {
        Save(force: false);

        // Other values wait in the preferences too while the disk refuses them, and are tried again with the record.
        if (!isDirty && Prefs.IsBehind)
            Prefs.Save();
    }
}
