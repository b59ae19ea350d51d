namespace Tavrin.Game;

/// <summary>
/// Tells the player, in a toast, when the game cannot be saved and when it is saved again. Play goes on either way, and
/// the writer keeps trying by itself; while it fails, the toast comes back now and then, so that it is not missed.
/// </summary>
internal sealed class SaveNotice
{
    /// <summary>Seconds between the toasts while saving fails.</summary>
    public const float RepeatInterval = 60;

    private bool told;
    private float sinceTold;

    public void Update(float dt)
    {
        bool failing = Prefs.IsFailing;
        sinceTold += dt;
        if (failing == told && !(failing && sinceTold >= RepeatInterval))
            return;

        told = failing;
        sinceTold = 0;
        string? text = LocalizationManager.Instance.GetString(failing ? TextKey.CannotSave : TextKey.SavingAgain);
        Toast.Show(text);
        Log.Info($"Told the player: {text}");
    }
}
