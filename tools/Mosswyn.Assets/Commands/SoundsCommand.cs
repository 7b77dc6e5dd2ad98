/*
 * Offers the "sounds" command, which leaves the recording to SoundStudio and gives it a folder
 * under the working directory.
 */
using System.CommandLine;
using Mosswyn.Assets.Sounds;

namespace Mosswyn.Assets.Commands;

static class SoundsCommand
{
    public static Command Create()
    {
        var command = new Command("sounds", "Record the music and the sound effects.");
        command.SetAction(_ => SoundStudio.RecordAll(Path.Combine("Resources", "Sounds")));
        return command;
    }
}
