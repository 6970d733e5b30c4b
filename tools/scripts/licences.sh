# Sourced by publish.sh.

# The text of one element of a package's description.
package_field() {
  grep -m 1 "<$2[ >]" "$1"/*.nuspec | sed 's/<[^>]*>//g; s/^ *//; s/\r//'
}

# Fills the licences folder of a published game: an index of every package in it, with the notices that each one carries.
gather_licences() {
  local target=$1/licences cache package source
  cache=$(dotnet nuget locals global-packages --list | sed 's/^[^:]*: *//')
  mkdir -p "$target"
  cp docs/third-party.md "$target/README.md"

  for package in $(sed -n 's|^    "\(runtimepack\.\)\{0,1\}\([^"]*/[0-9][^"]*\)": {.*|\2|p' "$1/kaldrune.deps.json"); do
    source=$cache/$(echo "$package" | tr '[:upper:]' '[:lower:]')
    [ -d "$source" ] || continue # The game's own projects are listed too.
    printf '%s\n  licence: %s\n  by: %s\n  %s\n\n' "$package" \
      "$(package_field "$source" license)" "$(package_field "$source" authors)" "$(package_field "$source" copyright)"
    find "$source" -maxdepth 1 -type f \( -iname 'licen[cs]e*' -o -iname 'third-party*' \) | while read -r notice; do
      cp "$notice" "$target/${package%/*}-$(basename "$notice")"
    done
  done >"$target/packages.txt"
}
