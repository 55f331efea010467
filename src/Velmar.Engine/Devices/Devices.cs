using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Velmar.Engine;

/// <summary>Everything outside the game that it touches. The defaults do nothing, which is what a test wants.</summary>
public sealed class Devices(DataFolder data, Assets assets)
{
    public DataFolder Data { get; } = data;
    public Assets Assets { get; } = assets;
    public Preferences Preferences { get; } = new(data);
    public TimeProvider Clock { get; init; } = TimeProvider.System;
    public ILogger Log { get; init; } = NullLogger.Instance;
    public IAudio Audio { get; init; } = new SilentAudio();
    public IClipboard Clipboard { get; init; } = new MemoryClipboard();
    public IBrowser Browser { get; init; } = new RecordingBrowser();

    /// <summary>
    /// A random id of this installation. It is kept apart from the preferences, which a logout clears.
    /// </summary>
    public string DeviceId => field ??= ReadOrCreateDeviceId();

    private string ReadOrCreateDeviceId()
    {
        const string path = "device-id";
        if (Guid.TryParseExact(Data.TryReadText(path), "N", out var stored))
        {
            return stored.ToString("N");
        }

        var fresh = Guid.NewGuid().ToString("N");
        Data.WriteLater(path, fresh);
        return fresh;
    }
}
