/*
 * Passes the command line to the shell, whose result becomes the exit code.
 */
using Ravelin.Desktop;

return Shell.Run(args);
