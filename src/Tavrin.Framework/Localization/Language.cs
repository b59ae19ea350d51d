namespace Tavrin.Framework;

/// <summary>The columns of a row of texts. The numbers are stored as the player's choice.</summary>
public enum Language
{
    AR = 0,
    ZH_TW = 1,
    ZH_CN = 2,
    EN = 3,
    FR = 4,
    DE = 5,
    IT = 6,
    JA = 7,
    KO = 8,
    PT_BR = 9,
    RU = 10,
    ES = 11,
    TH = 12,
    TR = 13,
    VN = 14,
}
