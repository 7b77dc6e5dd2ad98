namespace Mosswyn.Assets.Sounds;

/// <summary>Both tunes are in F, and the effects keep to its pentatonic scale, so nothing ever clashes.</summary>
static class Tunes
{
    const string F = "F2 C3 A3 C4 F4";
    const string FOverA = "A2 F3 A3 C4 F4";
    const string FMajor9 = "F2 C3 A3 E4 G4";
    const string GMinor = "G2 D3 Bb3 D4 F4";
    const string AMinor = "A2 E3 G3 C4 E4";
    const string BFlat = "Bb2 F3 Bb3 D4 F4";
    const string BFlatMajor7 = "Bb2 F3 A3 D4 F4";
    const string C = "C3 G3 C4 E4 G4";
    const string CSuspended = "C3 G3 C4 D4 F4";
    const string DMinor = "D3 A3 C4 D4 F4";

    /// <summary>A slow waltz with a tune to hum: verse, answer, a higher middle and the way home.</summary>
    public static readonly Tune Home = new(80, [".12342", ".1243.", ".12342", ".1234."],
    [
        (F, "A4:1.5 C5:0.5 F5"), (AMinor, "E5:2 C5"), (BFlat, "D5:1.5 C5:0.5 Bb4"), (F, "C5:3"),
        (GMinor, "Bb4:1.5 A4:0.5 G4"), (DMinor, "A4 D5 F5"), (BFlat, "D5:2 Bb4"), (C, "G4:3"),

        (F, "A4:1.5 C5:0.5 F5"), (AMinor, "G5:2 E5"), (BFlat, "F5:1.5 E5:0.5 D5"), (FOverA, "C5:2 A4"),
        (GMinor, "Bb4 D5:1.5 C5:0.5"), (CSuspended, "G4:2 A4:0.5 G4:0.5"), (F, "F4:3"), (FMajor9, "-:2 C5"),

        (DMinor, "F5:1.5 G5:0.5 A5"), (AMinor, "G5:2 E5"), (BFlatMajor7, "D5:1.5 F5:0.5 A5"), (FOverA, "F5:2 C5"),
        (GMinor, "D5:1.5 F5:0.5 G5"), (DMinor, "F5 D5 A4"), (BFlat, "Bb4 C5 D5"), (C, "C5:3"),

        (F, "A4:1.5 C5:0.5 F5"), (AMinor, "E5:2 C5"), (BFlatMajor7, "D5 F5 D5"), (FOverA, "C5:2 F4"),
        (GMinor, "G4:1.5 A4:0.5 Bb4"), (C, "C5:2 G4"), (F, "F4:3"), (CSuspended, "-:2 G4"),
    ]);

    /// <summary>Slower and sparser, with long rests: it has to stay behind the player's thoughts.</summary>
    public static readonly Tune Puzzle = new(60, [".12.4.3.", ".1.23...", ".123.4..", ".1.3.2.."],
    [
        (FMajor9, "-:2 A4 C5"), (BFlatMajor7, "D5:3 C5"), (FOverA, "A4:4"), (CSuspended, "-:2 G4:2"),
        (DMinor, "- A4 D5 E5"), (BFlatMajor7, "F5:2 D5:2"), (GMinor, "Bb4:3 A4"), (CSuspended, "G4:4"),

        (BFlatMajor7, "-:2 D5 F5"), (AMinor, "G5:2 E5 C5"), (GMinor, "D5:4"), (FOverA, "-:2 C5 A4"),
        (BFlatMajor7, "F4 A4 D5:2"), (AMinor, "C5:3 G4"), (DMinor, "A4:4"), (C, "-:4"),

        (DMinor, "- F5:1.5 E5:0.5 D5"), (AMinor, "C5:4"), (BFlatMajor7, "- D5:1.5 C5:0.5 A4"), (F, "F4:4"),
        (GMinor, "- G4 Bb4 D5"), (FOverA, "C5:2 A4:2"), (BFlatMajor7, "F4:3 A4"), (CSuspended, "G4:4"),
    ]);
}
