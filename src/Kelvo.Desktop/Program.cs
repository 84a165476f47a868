/*
 * Attaches the terminal first, so that usage and errors can appear there.
 */
using Kelvo.Desktop;

Terminal.Attach();
return Options.Run(args, Launcher.Play);
