/*
 * Each value indexes Typeface's table, and its name ends a font file's name.
 */
namespace Veilmoore.Engine;

public enum FontWeight
{
    Regular,
    Medium,
    SemiBold,
    Bold,
}
