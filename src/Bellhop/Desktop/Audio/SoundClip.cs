/*
 * Names the two sounds that RaylibAudio asks DesktopAudio to play.
 */
namespace Bellhop.Desktop.Audio;

public enum SoundClip
{
    CashPick = 0,
    CashSpend = 1,
}
