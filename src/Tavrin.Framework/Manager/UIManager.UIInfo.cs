namespace Tavrin.Framework;

public sealed partial class UIManager
{
    /// <summary>One entry of the showing list: a request and, once it is served, its panel.</summary>
    public sealed class UIInfo(string uiName, Canvas shell, int layer, bool exclusive, bool mask)
    {
        public string uiName { get; } = uiName;

        public BaseUI? ui { get; internal set; }

        /// <summary>The entry's own canvas. Disabling it puts the panel out of sight and leaves it active.</summary>
        public Canvas shell { get; internal set; } = shell;

        public int layer { get; internal set; } = layer;

        public bool exclusive { get; } = exclusive;

        public bool mask { get; } = mask;

        /// <summary>Kept only until the request is served.</summary>
        public object? param { get; internal set; }

        /// <summary>Puts the panel into the shell and activates it.</summary>
        public void Active()
        {
            if (ui is null)
                return;

            ui.Transform.SetParent(shell.Transform, keepWorld: false);
            ui.Transform.LocalPosition = Vector3.Zero;
            ui.Object.Active = true;
        }
    }
}
