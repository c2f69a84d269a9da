#!/usr/bin/env bash
# Installs Avatarium for the current user: a self-contained build (no .NET needed to run it), a launcher on PATH,
# a desktop entry and the icon, all under the user's local folders. Saved avatars and settings live elsewhere
# ($XDG_DATA_HOME/avatarium) and are never touched by installing, updating or uninstalling.
#
#   tools/install.sh             build and install (again, to update)
#   tools/install.sh --uninstall remove what the install put in place
set -euo pipefail
cd "$(dirname "$0")/.."

data_home=${XDG_DATA_HOME:-$HOME/.local/share}
app_dir="$HOME/.local/lib/avatarium"
bin_link="$HOME/.local/bin/avatarium"
desktop_file="$data_home/applications/avatarium.desktop"
icon_file="$data_home/icons/hicolor/256x256/apps/avatarium.png"

uninstall() {
  rm -rf -- "$app_dir"
  rm -f -- "$bin_link" "$desktop_file" "$icon_file"
  command -v update-desktop-database >/dev/null 2>&1 && update-desktop-database -q "$data_home/applications" || true
  echo "Avatarium is uninstalled. Your avatars and settings in $data_home/avatarium are kept."
}

if [ "${1:-}" = "--uninstall" ]; then
  uninstall
  exit 0
elif [ -n "${1:-}" ]; then
  echo "usage: $0 [--uninstall]" >&2
  exit 2
fi

command -v dotnet >/dev/null 2>&1 || { echo "Building needs the .NET 10 SDK (dotnet) on PATH." >&2; exit 1; }
[ "$(uname -s)" = Linux ] && [ "$(uname -m)" = x86_64 ] || { echo "This installer makes a Linux x86-64 build." >&2; exit 1; }

stage=$(mktemp -d)
trap 'rm -rf -- "$stage"' EXIT
echo "Building a self-contained release (this takes a minute)..."
dotnet publish src/Avatarium -p:PublishProfile=linux-x64 -p:PublishDir="$stage/app/" -v quiet -nologo >/dev/null
[ -x "$stage/app/Avatarium" ] || { echo "The build did not produce the app." >&2; exit 1; }

# Replace the old build only once the new one is complete.
mkdir -p "$(dirname "$app_dir")" "$(dirname "$bin_link")" "$(dirname "$desktop_file")" "$(dirname "$icon_file")"
rm -rf -- "$app_dir.new"
mv -- "$stage/app" "$app_dir.new"
rm -rf -- "$app_dir"
mv -- "$app_dir.new" "$app_dir"
ln -sfn -- "$app_dir/Avatarium" "$bin_link"
cp -- "$app_dir/assets/UI/App/Icon.png" "$icon_file"
cat > "$desktop_file" <<DESKTOP
[Desktop Entry]
Type=Application
Name=Avatarium
GenericName=Avatar maker
Comment=Make cartoon avatars and raise them as dragons
Exec="$app_dir/Avatarium"
Icon=avatarium
Terminal=false
Categories=Graphics;Game;
StartupWMClass=Avatarium
DESKTOP
command -v update-desktop-database >/dev/null 2>&1 && update-desktop-database -q "$data_home/applications" || true
echo "Avatarium is installed: find it in your applications menu, or run 'avatarium' (from $bin_link)."
