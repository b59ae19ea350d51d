namespace Tavrin.Content;

// The notice over a machine that stands still, and the item picker.
public static partial class Text
{
    public const int NoticeTitle = 31200;
    public const int NoticeStorage = 31201;
    public const int NoticeWaste = 31202;
    public const int NoticeFeeder = 31203;
    public const int NoticeToWarehouse = 31204;
    public const int NoticeToResidue = 31205;
    public const int NoticeToCompacter = 31206;

    public const int PickerTitle = 31207;
    public const int PickerEmpty = 31208;
}
