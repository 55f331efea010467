/*
 * Parses the arguments, runs the command and returns its exit code.
 */
using Velmar.Desktop;

return GameCommand.Create().Parse(args).Invoke();
