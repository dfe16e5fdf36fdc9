/*
 * Selects a font's weight; FontCache's keys need values below 4.
 */
namespace Bellhop.Desktop.Text;

public enum FontWeight
{
    Regular = 0,
    SemiBold = 1,
    Bold = 2,
}
