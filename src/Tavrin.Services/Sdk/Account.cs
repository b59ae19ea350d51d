using System.Security.Cryptography;

namespace Tavrin.Services;

/// <summary>Login and the cloud save. There is one account, made at the first login.</summary>
internal sealed class Account(SdkRun run, IStorage storage)
{
    private const int IdDigits = 12;

    public void Serve(BridgeObject sdk) => sdk
        .On("login", args => Login((BridgeObject)args[0]!))
        .On("bindThirdAccount", args => Login((BridgeObject)args[1]!))
        .On("uploadGameData", args => Change(args[1], () => storage.Write(SdkFiles.CloudSave, (string)args[0]!)))
        .On("deleteGameData", args => Change(args[0], () => storage.Delete(SdkFiles.CloudSave)))
        .On("downloadGameData", args => Download((BridgeObject)args[0]!));

    // From the clock, so that headless runs repeat.
    private static string IdFor(DateTime created) =>
        Convert.ToHexString(SHA256.HashData(BitConverter.GetBytes(created.Ticks)))[..IdDigits];

    private void Login(BridgeObject listener)
    {
        DateTime now = Clock.UtcNow;
        run.Work(listener, () =>
        {
            string? id = storage.Read(SdkFiles.UserId)?.Trim();
            if (string.IsNullOrEmpty(id))
                Keep(id = IdFor(now));
            run.Tell(listener, "onSuccess", new BridgeObject("LoginResult").Answer("getServerUserId", _ => id));
        });
    }

    // A data folder that cannot be written does not keep the player out: the id serves this run, and the next one
    // tries to keep it again.
    private void Keep(string id)
    {
        try
        {
            storage.Write(SdkFiles.UserId, id);
        }
        catch (Exception exception) when (DurableFile.IsFileFault(exception))
        {
            Log.Warning($"The user id could not be kept: {exception.Message}");
        }
    }

    private void Change(object? listener, Action change) => run.Work((BridgeObject)listener!, () =>
    {
        change();
        run.Tell((BridgeObject)listener!, "onSuccess");
    });

    private void Download(BridgeObject listener) =>
        run.Work(listener, () => run.Tell(listener, "onSuccess", storage.Read(SdkFiles.CloudSave) ?? ""));
}
