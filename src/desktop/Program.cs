/*
 * Runs the play command on the process's arguments and exits with its code.
 */
using Stillshot.Desktop;

return CommandRunner.Run(args, new PlayCommand());
