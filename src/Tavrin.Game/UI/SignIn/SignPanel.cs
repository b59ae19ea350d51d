namespace Tavrin.Game;

/// <summary>The daily sign-in.</summary>
public sealed class SignPanel : BaseUI
{
    public static bool CanSign => !GameData.Instance.GetIsSignDaily()
        && GameData.Instance.GetSignDayCount() < ConfigMgr.Instance.GetConfigSize<SignConfig>();
}
