# What the scripts in this folder share.
set -euo pipefail
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1

# launch PROJECT ARGS...: builds a project in Release, silently unless that fails, and becomes it.
launch() {
  local project=$1 name log
  name=$(basename "$project")
  shift
  if ! log=$(dotnet build "$root/$project" -c Release -v quiet 2>&1); then
    echo "$log" >&2
    exit 1
  fi

  exec dotnet "$root/artifacts/bin/$name/release/$name.dll" "$@"
}
