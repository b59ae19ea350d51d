namespace Tavrin.Game;

/// <summary>Login, cloud save and the rating prompt. They do nothing until a platform is connected.</summary>
public sealed class SDK : MonoSingleton<SDK>
{
    public void StarEvaluation() { }

    public void UploadGameData(string data) { }
}
