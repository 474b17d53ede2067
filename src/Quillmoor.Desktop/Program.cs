/*
 * Passes the arguments and runner to LaunchCommand; its result becomes the exit code.
 */
using Quillmoor.Desktop.Hosting;
using Quillmoor.Desktop.Launch;

return LaunchCommand.Run(args, DesktopRunner.Run);
