using System.Globalization;

namespace Tavrin.Game;

/// <summary>One attribute of a facility, read by name from a row of any attribute table.</summary>
public sealed class FacilityProperty : Component
{
    private const string GainItems = nameof(EquipmentConfig.gainItems);
    private const string Award = nameof(LandfillConfig.award);
    private const string LoadParams = nameof(ForkliftConfig.loadParams);
    private const string Load = nameof(TruckConfig.load);

    /// <summary>The name of a field of the attribute table.</summary>
    public string m_name = "";

    public Image m_icon = null!;
    public Label m_nameInfo = null!;

    /// <summary>In a row that shows an item, the amount of the <see cref="ItemView"/> within it.</summary>
    public Label m_valueInfo = null!;

    private bool countsCrates;

    public Sprite? attSprite => m_icon.Sprite;

    public string name => m_name;

    public string displayName
    {
        get
        {
            // A label that has not been shown yet has not loaded its text.
            m_nameInfo.Get<LocalizationText>()?.Force();
            return m_nameInfo.Text;
        }
    }

    public string attInfo => m_valueInfo.Text;

    public void Set(BaseConfig record)
    {
        countsCrates = record is ForkliftConfig or TransferForkliftConfig or GoodsTruckConfig or StorageConfig;
        if (m_name is GainItems or Award && Read(record) is int[] pair)
            GetInChildren<ItemView>(includeInactive: true)!.Init(pair[0], GetValue("{0}"), pair[1]);
        else
            m_valueInfo.Text = GetValueInfo(record);
    }

    /// <summary>Adds this attribute's unit.</summary>
    public string GetValue(string text) => m_name switch
    {
        nameof(PreSortingConfig.boxProb) => $"{text}%",
        Load or LoadParams => FacilityTexts.Localized(countsCrates ? TextKey.CratesHeld : TextKey.Pounds, text),
        nameof(TruckConfig.capacity) => FacilityTexts.Localized(TextKey.PoundsPerSecond, text),

        // A machine's weights are per cycle, which the row's own caption says.
        nameof(EquipmentConfig.needMaterial) or nameof(EquipmentConfig.outputMaterial) =>
            FacilityTexts.Localized(TextKey.Pounds, text),
        nameof(TruckConfig.speed) => FacilityTexts.Localized(TextKey.MetresPerSecond, text),
        nameof(EquipmentConfig.workTime) => FacilityTexts.Localized(TextKey.Seconds, text),
        GainItems => FacilityTexts.Localized(TextKey.PerCycle, text),
        nameof(PreSortingConfig.efficiency) or "time" => FacilityTexts.Localized(TextKey.PoundsPerBox, text),
        _ => text,
    };

    public bool IsEquals(BaseConfig a, BaseConfig b) => a.GetType() == b.GetType() && (Read(a), Read(b)) switch
    {
        (int[] first, int[] second) => first.SequenceEqual(second.Take(first.Length)),
        var (first, second) => first.Equals(second),
    };

    /// <summary>The value in another row. Of an item, only the count.</summary>
    public string GetValueInfo(BaseConfig record)
    {
        object value = Read(record);
        return GetValue(Convert.ToString(value is int[] pair ? pair[1] : value, CultureInfo.InvariantCulture)!);
    }

    private object Read(BaseConfig record)
    {
        object value = record.GetType().GetProperty(m_name)?.GetValue(record)
            ?? throw new MissingMemberException(record.GetType().Name, m_name);
        return m_name == LoadParams ? Equation.CalcForkliftLoad((int[])value) : value;
    }
}
