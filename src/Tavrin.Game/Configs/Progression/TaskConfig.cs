namespace Tavrin.Game;

/// <summary>The missions of the main chain, keyed by mission id.</summary>
[ConfigInfo("Configs/TaskConfig")]
public sealed class TaskConfig : ConfigRecord
{
    /// <summary><c>TaskType</c> of the mission.</summary>
    public int type { get; private set; }

    /// <summary>Empty, one decimal id, or an id and a level joined by a comma, as the mission kind needs.</summary>
    public string param { get; private set; } = "";

    /// <summary>Target count.</summary>
    public int num { get; private set; }

    /// <summary>Text key of the title.</summary>
    public int name { get; private set; }

    /// <summary>Text key of the description.</summary>
    public int info { get; private set; }

    /// <summary>Item pairs granted when the mission is claimed.</summary>
    public int[] award { get; private set; } = [];
}
