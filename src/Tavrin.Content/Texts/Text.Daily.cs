namespace Tavrin.Content;

// The sign-in week, the earnings for time away and the pre-sort stations' boxes.
public static partial class Text
{
    public const int SignTitle = 23000;
    public const int SignHint = 23001;

    public const int OfflineTitle = 23010;
    public const int OfflineHint = 23011;
    public const int OfflineTime = 23012;
    public const int OfflineCollect = 23013;

    public const int BoxesTitle = 23020;
    public const int BoxesHint = 23021;
    public const int BoxesOpenOne = 23022;
    public const int BoxesOpenTen = 23023;
    public const int BoxesOpenAll = 23024;
}
