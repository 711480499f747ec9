using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Veskor;

/// <summary>
/// The SDK's memory: JSON texts by key, read once, and written soon after every change and whenever the game stops.
/// Thread-safe.
/// </summary>
public sealed partial class VeskorData : IVeskorInit
{
    private const string DataFolder = "Sdk";
    private const string DataFile = "Data";

    // The last stop hook, so that the file has what the others stored.
    private const int StopPriority = 99;

    private readonly ConcurrentDictionary<string, string?> cache;

    public VeskorData()
    {
        var loaded = DataSaveLoad.LoadTexts(DataFolder, DataFile, SizeBounds.StoreFileBytes, out bool failed);
        cache = new(loaded ?? []);
        IsFromDamage = failed;
    }

    public static VeskorData Instance => Runtime.State<VeskorData>();

    /// <summary>
    /// The file that was last written could not be read, so what the store holds may be older than that: a backup,
    /// or nothing.
    /// </summary>
    internal bool IsFromDamage { get; }

    /// <summary>Held by whoever reads a value in order to write it.</summary>
    internal Lock Gate { get; } = new();

    public int GetPriority() => ModuleOrder.Store;

    public bool InitInMainThread() => false;

    public void Init() => VeskorSceneObjectUtils.OnGameStop<VeskorData>(StopPriority, SaveData, againAtQuit: true);

    public bool HasKey(string key) => !string.IsNullOrWhiteSpace(cache.GetValueOrDefault(key));

    public T GetOrDefault<T>(string key, T defaultValue) => TryGet<T>(key, out var value) ? value : defaultValue;

    public T GetOrSet<T>(string key, T valueIfAbsent)
    {
        lock (Gate)
        {
            if (TryGet<T>(key, out var value))
                return value;

            Save(key, valueIfAbsent);
            return valueIfAbsent;
        }
    }

    public void Save<T>(string key, T value)
    {
        cache[key] = value == null ? null : JsonSerializer.Serialize(value, RecordJson.Options);
        Changed();
    }

    public void Delete(string key)
    {
        cache[key] = null;
        Changed();
    }

    /// <summary>Raises a counter, which starts at 0, in one step and gives its new value.</summary>
    public int Increment(string key)
    {
        lock (Gate)
        {
            int raised = GetOrDefault(key, 0) + 1;
            Save(key, raised);
            return raised;
        }
    }

    public void ComputeIfPresent<T>(string key, Action<T>? action) => Compute(key, action, ifAbsent: null);

    public void ComputeIfAbsent(string key, Action action) => Compute<object>(key, ifExist: null, action);

    /// <summary>A value that cannot be decoded, or that makes the action throw, is deleted and so absent.</summary>
    public void Compute<T>(string key, Action<T>? ifExist, Action? ifAbsent)
    {
        try
        {
            if (ifExist != null && TryGet<T>(key, out var value))
            {
                ifExist(value);
                return;
            }
        }
        catch (Exception exception)
        {
            Discard(key, exception);
        }

        if (!HasKey(key))
            ifAbsent?.Invoke();
    }

    /// <summary>Writes the file on a thread of its own.</summary>
    public void SaveData() => VeskorSceneObjectUtils.StartThread(() => WriteFile());

    /// <summary>What the backup of the file holds, or null. It is read anew, and nothing is set aside.</summary>
    internal Dictionary<string, string?>? ReadBackup() =>
        DataSaveLoad.PeekBackup(DataFolder, DataFile, SizeBounds.StoreFileBytes);

    private bool TryGet<T>(string key, [MaybeNullWhen(false)] out T value)
    {
        value = default;
        string? json = cache.GetValueOrDefault(key);
        if (string.IsNullOrWhiteSpace(json))
            return false;

        try
        {
            value = RecordJson.Read<T>(json);
            return true;
        }
        catch (JsonException exception)
        {
            Discard(key, exception);
            return false;
        }
    }

    private void Discard(string key, Exception cause)
    {
        VeskorLogUtils.Warning(cause, LogColors.Core);
        Delete(key);
    }
}
