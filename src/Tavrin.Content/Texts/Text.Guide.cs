/*
 * Numbers the captions from 30000 to 30007 in one run; the video offers follow at 31000, which
 * bounds its growth.
 */
namespace Tavrin.Content;

// The tutorial's captions.
public static partial class Text
{
    public const int GuideSpeaker = 30000;
    public const int GuideSpeakerRole = 30001;
    public const int GuideGoOn = 30002;
    public const int GuideTapHere = 30003;
    public const int GuideRepairing = 30004;
    public const int GuideCollecting = 30005;
    public const int GuideTapAnywhere = 30006;
    public const int GuideSpeed = 30007;
}
