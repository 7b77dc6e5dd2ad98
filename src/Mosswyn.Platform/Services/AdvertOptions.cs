/*
 * Holds the settings given to IAdverts.Configure; two records with equal but separate device
 * arrays compare unequal.
 */
namespace Mosswyn.Platform;

public sealed record AdvertOptions(bool PausesApp, bool ChildDirected, IReadOnlyList<string> TestDevices);
